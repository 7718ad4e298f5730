namespace Mudpaw.Items;

/// <summary>What world items and the bag ask of the rest of the game.</summary>
internal static class ItemCues
{
    public static void SetSpeedRaiseUp(bool value) => PausePanel.SpeedRaiseUp = value && !PausePanel.IsShown;

    // TODO(progression): CollectionController.IsItemCollected(kind.ItemGUIDString)
    public static bool IsCollected(LocationItemData kind) => false;

    /// <summary>Counts a roulette ball in the roulette's row, which the next save commits.</summary>
    public static void TakeRouletteBall()
    {
        // TODO(roulette): RollController.OnGetBall() instead
        var row = DBController.Instance.GetParamDataOrNew(SaveController.ROLLBALLS_COUNT, 0);
        row.IntValue++;
        DBController.Instance.AddObject(row);
    }
}
