/*
 * Searches small grids drawn as text for paths between two points. Grid turns the signs into a
 * CellPathfind, and the tests compare the points returned by GetPath and GetPathToDigableBlock.
 */
using Mudpaw.Hazards;
using Mudpaw.World;

namespace Mudpaw.Tests.World;

public sealed class PathTests : IDisposable
{
    private readonly HeadlessEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The start counts as a point, so 14 steps give 15 points; 15 steps already give null.
    /// </summary>
    [Theory]
    [InlineData(14, false, 15)]
    [InlineData(15, false, null)]
    [InlineData(15, true, 16)]
    public void A_search_gives_up_at_fifteen_steps_unless_told_not_to(int steps, bool ignoreLimit, int? points) =>
        Assert.Equal(points, Grid(new string('.', 20)).GetPath(Vector2.Zero, new(steps, 0), false, ignoreLimit)?.Count);

    [Fact]
    public void A_path_goes_round_blocks_and_keeps_off_the_ground_and_the_spikes()
    {
        // The spikes bar the way through row 1, so the path leads over the surface above row 0.
        var paths = Grid(
            ".#.",
            ".^.",
            "#X#");

        Assert.Equal(
            [new(0, 0), new(0, 0.8f), new(1.2f, 1), new(2, 0.8f), new(2, 0)],
            paths.GetPath(Vector2.Zero, new(2, 0), withDig: false, ignoreLimit: false));
    }

    [Fact]
    public void A_digger_stops_at_the_first_earth_and_a_start_above_the_surface_is_kept() => Assert.Equal(
        [new(0, -1), new(0, 0), new(1, 0)],
        Grid(".#..").GetPath(new(0, 1), new(3, 0), withDig: true, ignoreLimit: false));

    [Fact]
    public void The_way_home_follows_a_corridor_to_its_end_and_only_then_digs_in()
    {
        var paths = Grid(
            "##XX#",
            "....X",
            "XXXX#");

        var path = paths.GetPathToDigableBlock(new(0, -1), new(3, -1), canDigIntoStones: true)!;

        Assert.Contains(new Vector2(3, 0.8f), path);
        Assert.Equal(new Vector2(2, 0), path[^1]);
        // Empty and null differ: empty where a stone bars the way and may not be dug, null where
        // the target can be walked to.
        Assert.Empty(Grid(".X.").GetPathToDigableBlock(Vector2.Zero, new(2, 0), false)!);
        Assert.Null(Grid("..X").GetPathToDigableBlock(Vector2.Zero, new(1, 0), false));
    }

    /// <summary>A grid from rows of free cells, earth (#), stones (X) and spikes (^).</summary>
    private static CellPathfind Grid(params string[] rows)
    {
        // The first row sets the width, so no row may be longer.
        var codes = new byte[rows[0].Length, rows.Length];
        foreach (var (row, line) in rows.Index())
        {
            // The place in the string is the code: 0 free, 1 earth, 2 stone, 3 spikes.
            foreach (var (column, mark) in line.Index())
                codes[column, row] = (byte)".#X^".IndexOf(mark);
        }

        return new CellPathfind { pathfindMap = codes, SpikeSide = (_, _) => SpikesType.left };
    }
}
