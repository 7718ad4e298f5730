namespace Mudpaw.Progression;

/// <summary>The task's stickers on the HUD: a new task, one under way, one to collect, one broken.</summary>
public sealed record TaskStickers(
    SceneObject available, SceneObject inProgress, SceneObject completed, SceneObject failed);
