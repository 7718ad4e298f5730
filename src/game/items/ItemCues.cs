namespace Mudpaw.Items;

/// <summary>What world items and the bag ask of the rest of the game.</summary>
internal static class ItemCues
{
    public static void SetSpeedRaiseUp(bool value) => PausePanel.SpeedRaiseUp = value && !PausePanel.IsShown;

    public static bool IsCollected(LocationItemData kind) =>
        CollectionController.Existing?.IsItemCollected(kind.ItemGUIDString) == true;

    /// <summary>The HUD's shelf that a collected find flies onto.</summary>
    public static CollectionItemCollect? CollectionShelf => CollectionController.Existing?.GetCollectionShelf();

    public static void TakeRouletteBall() => RollController.Instance.OnGetBall();
}
