using Mudpaw.Dev;
using Mudpaw.World;

namespace Mudpaw.Tests.Journeys;

/// <summary>The cells round a place as signs, like those of the map's room drawings, to show where the dog got stuck.</summary>
internal static class MapPicture
{
    public static string Around(Cell middle, int reach = 7)
    {
        var stones = StonesController.Instance.CircleStonesList.Select(stone => Cell.At(stone.Position)).ToHashSet();
        var lines = new List<string>();
        for (var row = middle.Row - reach; row <= middle.Row + reach; row++)
        {
            var line = $"{row,3} ";
            for (var column = Math.Max(0, middle.Column - reach * 2); column <= middle.Column + reach * 2; column++)
            {
                var cell = new Cell(column, row);
                line += stones.Contains(cell) ? 'o' : cell.Block switch
                {
                    null => '?',
                    { IsEmpty: true } => ' ',
                    FilledBlockController { ContainType: ContainObjectType.UndigableStone } => '=',
                    FilledBlockController { ContainType: ContainObjectType.AdminStone } => '#',
                    FilledBlockController { IsFloorFall: true } => '~',
                    FilledBlockController { ContainType: ContainObjectType.Item } => 'i',
                    FilledBlockController { IsDigable: false } => 'X',
                    _ => '.',
                };
            }

            lines.Add(line);
        }

        return string.Join('\n', lines);
    }
}
