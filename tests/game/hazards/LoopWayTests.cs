using Mudpaw.EnemyObject.MoveRoundBlock;

namespace Mudpaw.Tests.Hazards;

public sealed class LoopWayTests
{
    /// <summary>Where in the map a loop lies: the origin, and deep and far to the right.</summary>
    public static TheoryData<int, int> Places => new() { { 0, 0 }, { 40, -70 } };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_loop_runs_counter_clockwise_wherever_it_lies(int column, int y)
    {
        var counterClockwise = Rectangle(4, 3, column, y);
        List<Vector2> clockwise = [counterClockwise[0], .. Enumerable.Reverse(counterClockwise).SkipLast(1)];

        LoopWay.MakeCounterClockwise(counterClockwise);
        var kept = counterClockwise.ToList();
        LoopWay.MakeCounterClockwise(clockwise);

        Assert.Equal(Rectangle(4, 3, column, y), kept);
        Assert.Equal(kept, clockwise);
    }

    [Fact]
    public void A_u_is_closed_along_the_row_of_its_ends()
    {
        List<Vector2> u = [new(0, 0), new(0, -1), new(1, -1), new(2, -1), new(3, -1), new(3, 0)];

        LoopWay.Close(u);

        Assert.Equal([new(0, 0), new(0, -1), new(1, -1), new(2, -1), new(3, -1), new(3, 0), new(2, 0), new(1, 0)], u);
    }

    /// <summary>
    /// Loops two cells thick, started at the corner before the last turn, have their last cell as a corner: left out,
    /// the loop came back cutting across its own middle.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 0)]
    [InlineData(4, 3, 2)]
    [InlineData(5, 2, 0)]
    [InlineData(5, 2, 1)]
    [InlineData(5, 2, 2)]
    [InlineData(5, 2, 3)]
    [InlineData(2, 4, 3)]
    [InlineData(2, 2, 1)]
    public void A_rectangle_is_kept_as_its_corners_and_laid_again_cell_for_cell(int width, int height, int corner)
    {
        var loop = Rectangle(width, height, 12, -30);
        var start = loop.IndexOf(Corners(loop)[corner]);
        List<Vector2> started = [.. loop[start..], .. loop[..start]];

        var stored = LoopWay.Corners(started);

        Assert.Equal(started, LoopWay.FromCorners(stored));
    }

    /// <summary>The cells of a rectangle's rim counter-clockwise on screen, from its bottom left corner.</summary>
    private static List<Vector2> Rectangle(int width, int height, int left, int bottom)
    {
        var rim = new List<Vector2>();
        for (var x = 0; x < width - 1; x++)
            rim.Add(new(left + x, bottom));
        for (var y = 0; y < height - 1; y++)
            rim.Add(new(left + width - 1, bottom + y));
        for (var x = width - 1; x > 0; x--)
            rim.Add(new(left + x, bottom + height - 1));
        for (var y = height - 1; y > 0; y--)
            rim.Add(new(left, bottom + y));

        return rim;
    }

    private static Vector2[] Corners(List<Vector2> rim)
    {
        var (low, high) = (rim.Aggregate(Vector2.Min), rim.Aggregate(Vector2.Max));
        return [low, new(high.X, low.Y), high, new(low.X, high.Y)];
    }
}
