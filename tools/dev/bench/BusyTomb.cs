using Mudpaw.EnemyObject.Idol;
using Mudpaw.Hazards;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.World;
using static Mudpaw.World.GenerateTemplateDesignations;

namespace Mudpaw.Dev;

/// <summary>
/// A hall deep under the pyramid, dug and furnished by the game's own map, generator and goods: a poison idol in its
/// roof, a spiked block sliding above it and two looping below, and torches at its ends. The creatures that make it
/// busy are woken by <see cref="BusyScene"/>, since a slug always comes back from a save asleep.
/// </summary>
public static class BusyTomb
{
    public const int Location = 2;
    public const int FirstColumn = 19;
    public const int LastColumn = 33;
    public const int Roof = 71;
    public const int Floor = 73;
    public const int Middle = 26;

    private const int SlideRow = Roof - 2;

    // Two rows of earth below the floor, so that a dog which falls through a slug's hole is not among the spikes.
    private const int LoopRow = Floor + 3;
    private const float SettlingSeconds = 3;

    /// <summary>Out of the slugs' reach: a torch near a slug keeps it in its shell.</summary>
    private static readonly (int Column, int Row)[] TorchCells =
        [(FirstColumn, Floor), (FirstColumn + 1, Floor), (LastColumn - 1, Floor), (LastColumn, Floor)];

    private static readonly Dictionary<char, TemplateObject> Legend = new()
    {
        ['s'] = new() { typ = MB },
        ['w'] = new() { typ = SB, parametrs = [new("number", "1")] },
        ['W'] = new() { typ = SB, parametrs = [new("number", "1"), new("start", "1")] },
        ['v'] = new() { typ = SB, parametrs = [new("number", "2")] },
        ['V'] = new() { typ = SB, parametrs = [new("number", "2"), new("start", "2")] },
    };

    public static void SaveTo(string dataFolder)
    {
        using var game = FreshSave.Start(dataFolder).GoTo(Location);
        game.WithPlainEarth(FirstColumn - 1, LastColumn + 1, LoopRow + 3);
        for (var row = Roof; row <= Floor; row++)
            Digging.Tunnel(FirstColumn, row, Direction.Right, LastColumn - FirstColumn + 1);

        Stamp(FirstColumn + 1, SlideRow, new string('s', LastColumn - FirstColumn - 1));
        Stamp(FirstColumn + 2, LoopRow, "WwwwwVvvvv", "wwwwwvvvvv");
        IdolBehaviour.Generate(Middle, -Roof, IdolType.poisoner);

        var torch = (LighterBehaviour)Goods.WithId("torch");
        foreach (var (column, row) in TorchCells)
            UseableItemController.Instance.CreateLighter(torch, new Vector2(column, -row), true, torch.NewRow());

        game.Dog.Position = new Vector2(Middle, -Floor);
        game.StepSeconds(SettlingSeconds);
    }

    /// <summary>
    /// Lays a template of moving blocks with its top left sign at a column and row, as the generator does. A new map is
    /// saved whole after the generator has drawn it, so the cells the template took are saved here.
    /// </summary>
    private static void Stamp(int column, int row, params string[] rows)
    {
        var location = LevelController.currentLevelData;
        var template = new GenerateTemplate { rows = rows, legend = Legend, blockedLayers = false };
        new MapGenerator(location).DrawGenerateTemplate(template, column, row, location.layers[0]);
        for (var down = 0; down < rows.Length; down++)
        {
            for (var across = 0; across < rows[down].Length; across++)
                DBController.Instance.AddToChangeList(new Vector2(column + across, -(row + down)));
        }
    }
}
