namespace Mudpaw.Tutorial;

/// <summary>
/// Shows its object while a stage runs and hides it when the stage is over. On a zone this makes a dog that already
/// stands inside count as entering once the stage starts.
/// </summary>
public sealed class TutorialSceneDependObject(TutorialSceneTypes type) : Component
{
    public bool EnableOnStart { get; init; } = true;

    public bool DisableIfFinished { get; init; } = true;

    protected override void OnWake()
    {
        TutorialSceneController.OnSceneTutorialStateChange += OnChange;
        if (EnableOnStart)
            Object.Active = false;
    }

    protected override void OnDestroy() => TutorialSceneController.OnSceneTutorialStateChange -= OnChange;

    private void OnChange(TutorialSceneTypes changed, TutorialState state)
    {
        if (changed != type)
            return;

        if (EnableOnStart && state is TutorialState.STARTED or TutorialState.FINISHED)
            Object.Active = true;

        if (DisableIfFinished && state == TutorialState.FINISHED)
            Object.Active = false;
    }
}
