using Mudpaw.Dog;
using Mudpaw.Items;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>The cells round a place as signs, like those of the map's room drawings, to show where the dog got stuck.</summary>
public static class CellPicture
{
    /// <summary>D is the dog and T a lit TNT; the other signs are those of the room drawings, i a buried find.</summary>
    public static string Around(Cell middle, int reach = 7)
    {
        var dog = Cell.At(DogBehaviour.instance.Position);
        var stones = StonesController.Instance.CircleStonesList.Select(stone => Cell.At(stone.Position)).ToHashSet();
        var fuses = Stage.Roots.SelectMany(root => root.FindAllBelow<TNTBehaviour>())
            .Select(tnt => Cell.At(tnt.Position))
            .ToHashSet();
        var lines = new List<string>();
        for (var row = middle.Row - reach; row <= middle.Row + reach; row++)
        {
            var line = $"{row,3} ";
            for (var column = Math.Max(0, middle.Column - reach * 2); column <= middle.Column + reach * 2; column++)
            {
                var cell = new Cell(column, row);
                line += cell == dog ? 'D' : fuses.Contains(cell) ? 'T' : stones.Contains(cell) ? 'o' : Sign(cell);
            }

            lines.Add(line);
        }

        return string.Join('\n', lines);
    }

    private static char Sign(Cell cell) => cell.Block switch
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
