namespace Mudpaw.Tutorial;

/// <summary>Keeps an arrow over an item: the thrown ball, or the TNT that the man lays down.</summary>
public sealed class TutorialSceneBallFollowBehaviour(string itemGuid) : Component
{
    public SceneObject? Target { get; set; }

    public string ItemGuid => itemGuid;

    /// <summary>How far above the item the marker stands, so that an arrow points at it rather than covers it.</summary>
    public Vector2 Above { get; init; }

    protected override void OnStart()
    {
        var items = ItemsController.Instance;
        Target = items.GetItemsList().FirstOrDefault(item => item.ItemGUIDString == itemGuid)?.Object
            ?? items.useableItemsBehaviour.FirstOrDefault(good => good.OrNull()?.ItemGUIDString == itemGuid)?.Object;
    }

    protected override void OnLateFrame()
    {
        if (Target.OrNull() is { } target)
            Object.Position = target.Position + Above;
    }
}
