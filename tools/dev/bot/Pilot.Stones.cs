using Mudpaw.Dog;
using Mudpaw.Hazards;
using Mudpaw.World;

namespace Mudpaw.Dev;

// Round stones on the way: the pilot drops those that stand in it, and waits aside for those that it loosens.
public static partial class Pilot
{
    /// <summary>A stone shakes for a few seconds before it falls, and takes a moment more to land.</summary>
    private const float StoneFallSeconds = 8;

    /// <summary>How near above the dog a falling stone is about to land on it.</summary>
    private const float StoneReach = 1.6f;

    /// <summary>A falling stone has landed on the dog.</summary>
    public static event Action? HurtByStone;

    private static bool IsStoneInTheWay(Cell next) => Routes.StoneIn(next) is { isDroppped: false };

    private static bool IsFallenStoneInTheWay(Cell next) =>
        Routes.StoneIn(next) is { isDroppped: true } stone && stone.Body.Velocity.LengthSquared() < 0.01f;

    /// <summary>Drops the stone in the way, or waits aside for the one overhead to come down.</summary>
    private static bool TryGetPastStone(this Play game, Cell from, Cell next, bool brakesFalls)
    {
        if (IsStoneInTheWay(next))
            return game.TryDropStone(next, brakesFalls);

        game.StepAsideFromStone(from, brakesFalls);
        return true;
    }

    /// <summary>The dog has loosened the stone above it, and the way goes on down where the stone will follow.</summary>
    private static bool WouldStayUnderStone(Cell from, Cell next) =>
        next == from.Below && Routes.StoneAbove(from) is { isDroppped: false };

    /// <summary>
    /// Waits for the dig below the stone to end, goes aside, and stays there until the stone has come down. Where both
    /// sides are walled up, the dog digs on.
    /// </summary>
    private static void StepAsideFromStone(this Play game, Cell under, bool brakesFalls)
    {
        var stone = Routes.StoneAbove(under)!;
        game.Until(() => Dog.state != MovementState.Dig);
        if (Refuge(under) is not { } refuge
            || !game.TryTravel(cell => cell == refuge, brakesFalls, mindsStones: false, movesStones: false))
            return;

        var end = game.SecondsPlayed + StoneFallSeconds;
        while (game.SecondsPlayed < end && !HasComeDown(stone, under))
            game.Step();
    }

    /// <summary>A falling stone catches a dog that stands right beside its shaft: two cells aside are safe.</summary>
    private static Cell? Refuge(Cell under)
    {
        Cell? near = null;
        foreach (var side in new[] { under.Left, under.Right })
        {
            if (!IsStraightOn(under, side))
                continue;

            var beyond = side with { Column = 2 * side.Column - under.Column };
            if (IsStraightOn(under, beyond))
                return beyond;

            near ??= side;
        }

        return near;
    }

    private static bool IsStraightOn(Cell from, Cell to) =>
        Routes.Find(from, cell => cell == to, movesStones: false) is { } way && way.TrueForAll(cell => cell.Row == from.Row);

    /// <summary>
    /// A round stone stands in the way: the dog goes round to the earth below it, digs into that from the side, and
    /// steps aside for the stone's fall. False if there is no way round.
    /// </summary>
    private static bool TryDropStone(this Play game, Cell stone, bool brakesFalls)
    {
        var under = stone.Below;
        if (Routes.Find(Here, cell => cell == under.Left || cell == under.Right, movesStones: false) is not { } way)
            return false;

        var beside = way.Count > 0 ? way[^1] : Here;
        if (!game.TryTravel(cell => cell == beside, brakesFalls, movesStones: false)
            || !game.TryTravel(cell => cell == under, brakesFalls, mindsStones: false, movesStones: false))
            return false;

        game.StepAsideFromStone(under, brakesFalls);
        return true;
    }

    private static bool HasComeDown(DropStoneBehaviour stone, Cell under) =>
        !StonesController.Instance.CircleStonesList.Contains(stone)
        || (Cell.At(stone.Position) != under.Above && stone.Body.Velocity.LengthSquared() < 0.01f);

    /// <summary>Points the joystick for a frame, and tells whether a stone fell on the dog meanwhile.</summary>
    private static void PointWatchingStones(Play game, Vector2? heading)
    {
        var (health, isStoneOverhead) = (HealthController.Instance.Bar.Value, IsStoneOverhead());
        Point(game, heading);
        if (isStoneOverhead && HealthController.Instance.Bar.Value < health)
            HurtByStone?.Invoke();
    }

    private static bool IsStoneOverhead() => StonesController.Instance.CircleStonesList.Exists(stone =>
        stone.isDroppped && MathF.Abs(stone.Position.X - Dog.Position.X) < 0.7f
        && stone.Position.Y > Dog.Position.Y && stone.Position.Y - Dog.Position.Y < StoneReach);
}
