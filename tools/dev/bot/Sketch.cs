using Mudpaw.Dog;
using Mudpaw.Items;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>A few lines of text that show the cells round the dog, for the log where the bot got stuck.</summary>
public static class Sketch
{
    private const int Reach = 4;

    /// <summary>D the dog, # earth, . open, S square stone, O round stone, T a lit TNT, X anything else solid.</summary>
    public static string AroundDog()
    {
        var dog = Cell.At(DogBehaviour.instance.Position);
        var stones = StonesController.Instance.CircleStonesList.Select(stone => Cell.At(stone.Position)).ToHashSet();
        var fuses = Stage.Roots.SelectMany(root => root.FindAllBelow<TNTBehaviour>())
            .Select(tnt => Cell.At(tnt.Position))
            .ToHashSet();
        var lines = new List<string>();
        for (var row = dog.Row - Reach; row <= dog.Row + Reach; row++)
        {
            var line = new System.Text.StringBuilder($"  {row,3} ");
            for (var column = dog.Column - Reach; column <= dog.Column + Reach; column++)
            {
                var cell = new Cell(column, row);
                line.Append(cell == dog ? 'D' : fuses.Contains(cell) ? 'T' : stones.Contains(cell) ? 'O' : Mark(cell));
            }

            lines.Add(line.ToString());
        }

        return string.Join('\n', lines);
    }

    private static char Mark(Cell cell) => cell.IsOpen ? '.' : cell.Block switch
    {
        FilledBlockController { ContainType: ContainObjectType.UndigableStone } => 'S',
        FilledBlockController { IsDigable: true } => '#',
        _ => 'X',
    };
}
