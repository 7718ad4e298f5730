namespace Mudpaw.World;

public sealed partial class Map
{
    /// <summary>Finishes the dog's running dig at once, so that the save on leaving holds no half-dug cell.</summary>
    public static void FixSaveOnDig()
    {
        // TODO(dog): with a dog whose _digObject exists: stop his routines, and if its object is active:
        // CloseDig(_digObject), then AutoMove_DigOpacityForceFill, AutoMove_MovePartCheck, AutoMove_ItemInDigCheck,
        // ForceSleepONDigEnd
    }

    /// <summary>The map's share of ending a dig early.</summary>
    public static void CloseDig(FilledBlockController cell)
    {
        AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.DIG_CELL, 1);
        cell.Object.Active = false;
        // TODO(items): wake a box in the cell; free its item, key or portal part
        MapController.Instance.DeleteAndSaveNeightBlocks(cell.Column, cell.Row, 1, cell.Element);
        (MapController.getBC(cell.Position) as TopBlockController)?.UpdateHoleSprite();
        cell.Destroy();
    }
}
