namespace Mudpaw.World;

public sealed partial class Map
{
    /// <summary>The map's share of ending a dig early.</summary>
    public static void CloseDig(FilledBlockController cell)
    {
        cell.ContainObject?.Find<ItemBehaviour>()?.Release();
        RemoveDugBlock(cell);
    }

    /// <summary>
    /// Takes away the earth of a cell that the dog has dug through, from the scene and from the save.
    /// </summary>
    public static void RemoveDugBlock(FilledBlockController cell)
    {
        AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.DIG_CELL, 1);
        cell.Object.Active = false;
        cell.ContainObject?.Find<BoxBehaviour>()?.WakeUp();
        MapController.Instance.DeleteAndSaveNeightBlocks(cell.Column, cell.Row, 1, cell.Element);
        (MapController.getBC(cell.Position) as TopBlockController)?.UpdateHoleSprite();
        cell.Destroy();
    }
}
