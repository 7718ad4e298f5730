namespace Mudpaw.Items;

/// <summary>What world items and the bag ask of the rest of the game.</summary>
internal static class ItemCues
{
    public static void SetSpeedRaiseUp(bool value) => PausePanel.SpeedRaiseUp = value && !PausePanel.IsShown;

    // TODO(progression): CollectionController.IsItemCollected(kind.ItemGUIDString)
    public static bool IsCollected(LocationItemData kind) => false;

    public static void TakeRouletteBall() => RollController.Instance.OnGetBall();
}
