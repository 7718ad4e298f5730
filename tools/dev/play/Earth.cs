using Mudpaw.Hazards;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.World;

namespace Mudpaw.Dev;

public static class Earth
{
    /// <summary>Turns a stretch of the map into plain earth with nothing in it, not even a sleeping creature.</summary>
    public static Play WithPlainEarth(this Play game, int firstColumn, int lastColumn, int rows)
    {
        var map = MapController.Instance;
        for (var column = firstColumn; column <= lastColumn; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var cell = MapController.getBC(column, row, true)!;
                EnemiesController.Existing?.UnregisterMonsterInCell(new IVector2(cell.Position));
                if (cell is FilledBlockController { IsDigable: true, IsContainItem: false, IsFloorFall: false })
                    continue;

                Remove(cell.ContainObject);
                cell.Destroy();
                var earth = map.InitFilledBlockController(column, row, MapController.LayerTypeAt(row));
                DBController.Instance.AddObject(earth.Element);
            }
        }

        StandAsLoaded(firstColumn - 1, lastColumn + 1, rows);
        map.UpdateTopCollidersInfo();
        CellPathfind.Existing?.Init();
        game.Step();
        return game;
    }

    /// <summary>
    /// Gives the new earth, and the old around it, the solid sides and round corners that a load would give them:
    /// earth laid beside a cave would otherwise stand open, and the cave's old walls stay solid inside it.
    /// </summary>
    private static void StandAsLoaded(int firstColumn, int lastColumn, int rows)
    {
        for (var column = firstColumn; column <= lastColumn; column++)
        {
            for (var row = 0; row <= rows; row++)
                (MapController.getBC(column, row, true) as FilledBlockController)?.UpdateInnerCorners();
        }
    }

    private static void Remove(SceneObject? content)
    {
        content?.Find<BreakableComponent>()?.Break();
        if (content?.Find<ItemBehaviour>() is { } item)
            ItemsController.Instance.Discard(item);

        if (content?.Find<BoxBehaviour>() is { } box)
        {
            BoxesAndChestsController.Instance.boxes.Remove(box);
            DBController.Instance.AddToDeletableList(box.data);
        }

        content?.Destroy();
    }
}
