using Mudpaw.Dog;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// Steers the dog along a route with the joystick, and unless told otherwise brakes its falls with the jet pack and
/// keeps out from under the stones that it loosens.
/// </summary>
public static class Pilot
{
    private const float HarmlessFallSpeed = 5.5f;
    private const float PatienceSeconds = 6;
    private const int FramesUntilNewDrag = 20;

    /// <summary>A stone shakes for a few seconds before it falls, and takes a moment more to land.</summary>
    private const float StoneFallSeconds = 8;

    /// <summary>How near above the dog a falling stone is about to land on it.</summary>
    private const float StoneReach = 1.6f;

    /// <summary>Flight needs the knob above its middle.</summary>
    private const float LeastLift = 0.3f;

    /// <summary>A falling stone has landed on the dog.</summary>
    public static event Action? HurtByStone;

    private static DogBehaviour Dog => DogBehaviour.instance;

    /// <summary>A dig runs to its end by itself, so the dog is as good as there.</summary>
    private static Cell Here =>
        Cell.At(Dog is { state: MovementState.Dig, _digObject: { } dug } ? dug.Position : Dog.Position);

    public static Play Travel(this Play game, Cell goal) => game.TryTravel(cell => cell == goal)
        ? game.Rest()
        : throw new InvalidOperationException($"The dog found no way from {Here} to {goal}.");

    /// <summary>Goes to the nearest goal. False if there is no way, or the dog got stuck or died.</summary>
    /// <param name="brakesFalls">A newcomer does not know that a long drop hurts, and lets the dog fall.</param>
    /// <param name="mindsStones">Nor that a stone falling on the dog does, and digs on under the stone it loosened.</param>
    public static bool TryTravel(this Play game, Func<Cell, bool> isGoal, bool brakesFalls = true, bool mindsStones = true)
    {
        var from = Here;
        var route = Routes.Find(from, isGoal);
        var (shortest, deadline, frames) = (int.MaxValue, 0f, 0);
        while (route is { Count: > 0 } && DeathContoller.Instance.IsAlive)
        {
            if (route.Count < shortest)
                (shortest, deadline, frames) = (route.Count, game.SecondsPlayed + PatienceSeconds, 0);
            else if (game.SecondsPlayed > deadline)
                break;

            // The dog acts on changes of direction, so a drag that it refused has to be made anew.
            var isRefused = ++frames % FramesUntilNewDrag == 0
                && Dog.state is MovementState.Idle or MovementState.CancelDig;
            if (mindsStones && WouldStayUnderStone(from, route[0]))
            {
                game.StepAsideFromStone(from, brakesFalls);
                (from, shortest) = (Here, int.MaxValue);
                route = Routes.Find(from, isGoal);
                continue;
            }

            PointWatchingStones(game, isRefused ? null : Heading(from, route, brakesFalls));
            if (Here == from)
                continue;

            from = Here;
            route = from == route[0] ? route[1..] : Routes.Find(from, isGoal);
        }

        Point(game, null);
        return route is [];
    }

    /// <summary>The dog has loosened the stone above it, and the way goes on down where the stone will follow.</summary>
    private static bool WouldStayUnderStone(Cell from, Cell next) =>
        next == from.Below && Routes.StoneAbove(from) is { isDroppped: false };

    /// <summary>
    /// Waits for the dig below the stone to end, goes into a cell beside it, and stays there until the stone has come
    /// down. Where both sides are walled up, the dog digs on.
    /// </summary>
    private static void StepAsideFromStone(this Play game, Cell under, bool brakesFalls)
    {
        var stone = Routes.StoneAbove(under);
        game.Until(() => Dog.state != MovementState.Dig);
        var aside = Routes.Find(Here, cell => cell == under.Left || cell == under.Right);
        if (aside is not [var refuge] || !game.TryTravel(cell => cell == refuge, brakesFalls, mindsStones: false))
            return;

        var end = game.SecondsPlayed + StoneFallSeconds;
        while (game.SecondsPlayed < end && Routes.StoneAbove(under) == stone)
            game.Step();

        game.StepSeconds(0.5f);
    }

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

    /// <summary>Goes to the nearest hole in the lawn and out of it.</summary>
    public static bool TrySurface(this Play game)
    {
        if (Here.IsLawn)
            return true;

        if (!game.TryTravel(cell => cell.Row == 0))
            return false;

        game.Until(() => Dog.state != MovementState.Dig).FlyHome();
        return true;
    }

    private static Vector2? Heading(Cell from, List<Cell> route, bool brakesFalls)
    {
        var next = route[0];
        var offset = next.Position - Dog.Position;
        var isFlying = Dog.state == MovementState.Climb;
        if (brakesFalls && Dog.Body.Velocity.Y < -HarmlessFallSpeed)
            return Vector2.UnitY;

        if (next == from.Below)
            return -Vector2.UnitY;

        if (next == from.Above)
            return isFlying ? offset : Vector2.UnitY;

        var side = new Vector2(next.Column - from.Column, 0);
        var dropsThere = route.Count > 1 && route[1] == next.Below;
        var goesOnFoot = from.HasFloor && (next.HasFloor || dropsThere || !next.IsOpen);
        if (goesOnFoot)
            return isFlying || Dog.state == MovementState.Fall ? null : side;

        if (isFlying)
            return offset.Y < -LeastLift ? null : side with { Y = LeastLift };

        // A side tunnel is entered from below, since the jet pack cannot fly downwards.
        return Dog.state == MovementState.Fall && offset.Y < 0 ? null : Vector2.UnitY;
    }

    private static void Point(Play game, Vector2? heading)
    {
        if (heading is { } way)
            game.Hold(way);
        else if (Input.IsPointerDown)
            game.Release();
        else
            game.Step();
    }
}
