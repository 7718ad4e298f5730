using Mudpaw.Dog;

namespace Mudpaw.Dev;

/// <summary>
/// Steers the dog along a route with the joystick, and unless told otherwise brakes its falls with the jet pack and
/// keeps out from under the stones that it loosens.
/// </summary>
public static partial class Pilot
{
    private const float HarmlessFallSpeed = 5.5f;
    private const float PatienceSeconds = 6;
    private const int FramesUntilNewDrag = 20;
    private const float MostSinkingSeconds = 20;

    /// <summary>More stones than this in one way mean that they do not come down as they should.</summary>
    private const int MostStonesPerTravel = 6;

    /// <summary>Flight needs the knob above its middle.</summary>
    private const float LeastLift = 0.3f;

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
    /// <param name="movesStones">The way may lead through round stones that the dog drops, and under those it loosens.</param>
    /// <param name="stuckStones">Round stones that could not be dropped, kept by a caller that comes this way again.</param>
    public static bool TryTravel(
        this Play game,
        Func<Cell, bool> isGoal,
        bool brakesFalls = true,
        bool mindsStones = true,
        bool movesStones = true,
        ISet<Cell>? stuckStones = null)
    {
        var from = Here;
        stuckStones ??= new HashSet<Cell>();
        var route = Find();
        var (shortest, deadline, frames, stones, isFoundAnew) = (int.MaxValue, 0f, 0, 0, false);
        while (route is { Count: > 0 } && DeathContoller.Instance.IsAlive)
        {
            if (route.Count < shortest)
            {
                (shortest, deadline, frames) = (route.Count, game.SecondsPlayed + PatienceSeconds, 0);
            }
            else if (game.SecondsPlayed > deadline && !isFoundAnew)
            {
                // The ground may have changed round the dog since the way was found, as where a stone fell or a
                // creature dug: before it gives up, the pilot looks for the way once more.
                (isFoundAnew, shortest) = (true, int.MaxValue);
                route = Find();
                continue;
            }
            else if (game.SecondsPlayed > deadline)
            {
                break;
            }

            // The dog acts on changes of direction, so a drag that it refused has to be made anew.
            var isRefused = ++frames % FramesUntilNewDrag == 0
                && Dog.state is MovementState.Idle or MovementState.CancelDig;
            if (IsStoneInTheWay(route[0]) || (mindsStones && WouldStayUnderStone(from, route[0])))
            {
                if (++stones > MostStonesPerTravel)
                    break;

                if (!game.TryGetPastStone(from, route[0], brakesFalls))
                    stuckStones.Add(route[0]);

                (from, shortest) = (Here, int.MaxValue);
                route = Find();
                continue;
            }

            // A stone that has come to rest in the way since it was found, as one that hangs on the dog's head, is gone
            // round.
            if (IsFallenStoneInTheWay(route[0]))
            {
                route = Find();
                continue;
            }

            PointWatchingStones(game, isRefused ? null : Heading(from, route, brakesFalls));
            if (Here == from)
                continue;

            from = Here;
            route = from == route[0] ? route[1..] : Find();
        }

        Point(game, null);
        if (route is not [] && BotTrace.IsOn)
            TraceFailure(game, route, stones);

        if (route is not [] && brakesFalls)
            SinkToTheGround(game);

        return route is [];

        List<Cell>? Find() => Routes.Find(from, isGoal, movesStones: movesStones, stuckStones: stuckStones);
    }

    /// <summary>Says why a travel failed; where there was no way, also how far up the cells that the dog could reach go.</summary>
    private static void TraceFailure(Play game, List<Cell>? route, int stones)
    {
        var why = route is null ? "no way" : !DeathContoller.Instance.IsAlive ? "died"
            : stones > MostStonesPerTravel ? "too many stones" : "no headway";
        var next = string.Join(" ", route?.Take(3) ?? []);
        var (food, courage) = (FoodController.Instance.Value, ScareController.Instance.GetScare());
        BotTrace.Line(game, $"travel failed at {Here}: {why}; next {next}; {Dog.state} at {Dog.Position}, food {food:0}, courage {courage:0.00}");
        if (route is not null)
            return;

        var reached = Routes.Reachable(Here);
        BotTrace.Line(game, $"  {reached.Count} cells within reach, the highest {reached.MinBy(cell => cell.Row)}");
    }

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

    /// <summary>A travel that ends in the air has let go of the joystick: the dog sinks to the ground, braked.</summary>
    private static void SinkToTheGround(Play game)
    {
        var end = game.SecondsPlayed + MostSinkingSeconds;
        while (Dog.state is MovementState.Fall or MovementState.Climb
            && DeathContoller.Instance.IsAlive && game.SecondsPlayed < end)
        {
            Point(game, Dog.Body.Velocity.Y < -HarmlessFallSpeed ? Vector2.UnitY : null);
        }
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
