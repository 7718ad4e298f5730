/*
 * Lists directions to loop over and turns one into a world-space step. Each axis subtracts one
 * flag test from its opposite, so Right and Up together give (1, 1), while Left and Right cancel
 * to 0.
 */
namespace Mudpaw.World;

public static class Directions
{
    public static ReadOnlySpan<Direction> Straight => [Direction.Right, Direction.Left, Direction.Up, Direction.Down];

    public static ReadOnlySpan<Direction> AllEight =>
    [
        Direction.Up, Direction.Down, Direction.Left, Direction.UpLeft,
        Direction.DownLeft, Direction.Right, Direction.UpRight, Direction.DownRight,
    ];

    /// <summary>One cell that way, in world space.</summary>
    public static Vector2 Step(this Direction direction) => new(
        direction.Has(Direction.Right) - direction.Has(Direction.Left),
        direction.Has(Direction.Up) - direction.Has(Direction.Down));

    private static int Has(this Direction direction, Direction part) => (direction & part) == 0 ? 0 : 1;
}
