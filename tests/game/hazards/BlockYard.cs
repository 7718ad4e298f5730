/*
 * Builds test terrain from drawings in which each sign stands for one block. PlainYard clears the
 * ground first, then Stamp looks the signs up in Legend and lets the map generator draw them into
 * the first layer of the current level.
 */
using Mudpaw.World;
using static Mudpaw.World.GenerateTemplateDesignations;

namespace Mudpaw.Tests.Hazards;

/// <summary>Stamps small templates of moving blocks into plain earth near the lawn, as the generator does.</summary>
internal static class BlockYard
{
    public const int FirstColumn = 5;
    public const int LastColumn = 20;
    public const int Rows = 8;

    private static readonly KeyValuePairSer FirstLoop = new("number", "1");
    private static readonly KeyValuePairSer SecondLoop = new("number", "2");

    /// <summary>
    /// Small and capital letters share a loop number, and the capital also carries the start
    /// parameter. A sign for a further loop needs a number of its own.
    /// </summary>
    private static readonly Dictionary<char, TemplateObject> Legend = new()
    {
        ['.'] = new() { typ = G },
        [' '] = new() { typ = E },
        ['s'] = new() { typ = MB },
        ['w'] = new() { typ = SB, parametrs = [FirstLoop] },
        ['W'] = new() { typ = SB, parametrs = [FirstLoop, new("start", "1")] },
        ['v'] = new() { typ = SB, parametrs = [SecondLoop] },
        ['V'] = new() { typ = SB, parametrs = [SecondLoop, new("start", "2")] },
        ['g'] = new() { typ = I, name = "blockGenerator" },
    };

    public static Play PlainYard(this Play game) => game.WithPlainEarth(FirstColumn, LastColumn, Rows);

    /// <summary>Draws the rows with their top left sign at a column and row.</summary>
    public static void Stamp(this Play game, int column, int row, params string[] rows)
    {
        var location = LevelController.currentLevelData;
        var template = new GenerateTemplate { rows = rows, legend = Legend, blockedLayers = false };
        new MapGenerator(location).DrawGenerateTemplate(template, column, row, location.layers[0]);
        game.Step();
    }

    /// <summary>
    /// Rows count downwards while y points up, so column 6, row 2 lies at (6, -2).
    /// </summary>
    public static Vector2 Cell(int column, int row) => new(column, -row);
}
