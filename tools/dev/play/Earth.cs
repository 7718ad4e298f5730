using Mudpaw.World;

namespace Mudpaw.Dev;

public static class Earth
{
    /// <summary>Turns a stretch of the map into plain earth with nothing in it, until the next restart.</summary>
    public static Play WithPlainEarth(this Play game, int firstColumn, int lastColumn, int rows)
    {
        var map = MapController.Instance;
        for (var column = firstColumn; column <= lastColumn; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var cell = MapController.getBC(column, row, true)!;
                if (cell is FilledBlockController { IsDigable: true, IsContainItem: false, IsFloorFall: false })
                    continue;

                cell.ContainObject?.Destroy();
                cell.Destroy();
                map.InitFilledBlockController(column, row, MapController.LayerTypeAt(row));
            }
        }

        map.UpdateTopCollidersInfo();
        game.Step();
        return game;
    }
}
