using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Hazards;
using Mudpaw.Items;
using Mudpaw.UI;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// Goes after the nearest creature, as a player out for a fight does: buys rockets and TNT at the shop when it is on
/// the lawn with few left, digs towards the creature, which wakes one asleep in its block, and fires a rocket along the
/// tunnel or lights a TNT and runs when it is close. Each step is worked out from where things are after the last.
/// </summary>
internal sealed partial class Hunt(Random random)
{
    private const string Rocket = "rocket";
    private const string Tnt = "tnt_small";
    private const float DragPixels = 60;
    private const int MostLegs = 30;
    private const float RocketCells = 6;
    private const float TntCells = 1.5f;
    private const float SameRow = 0.6f;
    private const float Aligned = 0.5f;
    private const float LawnSlack = 0.3f;
    private const int DetourLegs = 2;
    private const float TrailCells = 10;
    private const int MostDigWaits = 10;
    private const int FullArms = 5;
    private const float TooClose = 1.3f;
    private const float ClimbCost = 20;
    private const float PanelSeconds = 0.5f;
    private const float ShopSeconds = 2.5f;

    private readonly HashSet<Vector2> unreachable = [];

    private static DogBehaviour Dog => DogBehaviour.instance;

    private static bool IsOnTheLawn => Dog.Position.Y > 0;

    private static int Gold => MoneyController.Instance.Money;

    /// <summary>Armed, underground and near a creature: a player would keep at it.</summary>
    public bool IsOnTheTrail =>
        !IsOnTheLawn && Weapons().Any() && Nearest() is var (at, _) && Vector2.Distance(at, Dog.Position) < TrailCells;

    public IEnumerable<string> Next()
    {
        if (IsOnTheLawn && Weapons().Count() < FullArms && Gold >= ShopPrice.Of(Goods.WithId(Tnt)))
            return Arm();

        return Weapons().Any() ? Chase() : IsOnTheLawn ? [] : Climb();
    }

    /// <summary>
    /// Where the creatures are: those in play, awake or asleep in a shell or a line, which a blast or a rocket can hit,
    /// and those asleep in their blocks, which come out when the block is dug.
    /// </summary>
    private static IEnumerable<(Vector2 At, bool IsInPlay)> Quarry()
    {
        if (EnemiesController.Existing is not { } enemies)
            return [];

        IEnumerable<AbstractEnemyBehaviour> awake =
            [.. enemies.cellEnemies, .. enemies.shellEnemies, .. enemies.lines.Select(line => line.enemy)];
        return awake.Where(enemy => !enemy.IsKilled && !enemy.Object.IsDestroyed && enemy.Object.IsActiveInScene)
            .Select(enemy => (enemy.Body.CenterOfMass, true))
            .Concat(enemies.cellsOfIncellEnemies.Select(row => (new Vector2(row.PositionX, row.PositionY), false)));
    }

    /// <summary>
    /// The dog digs sideways and down, so a creature above it is far to reach; one asleep behind rock that a chase did
    /// not get nearer to is left alone.
    /// </summary>
    private (Vector2 At, bool IsInPlay)? Nearest() =>
        Quarry().Where(creature => creature.IsInPlay || !unreachable.Contains(creature.At))
            .OrderBy(creature => Vector2.Distance(creature.At, Dog.Position) + (IsAbove(creature.At) ? ClimbCost : 0))
            .Cast<(Vector2, bool)?>().FirstOrDefault();

    private static bool IsAbove(Vector2 point) => !IsOnTheLawn && point.Y > Dog.Position.Y + Aligned;

    private static IEnumerable<InventoryElement> Weapons() =>
        ItemPanelController.Instance.elements.Where(slot => slot.item is RocketBehaviour or TNTBehaviour);

    private IEnumerable<string> Chase()
    {
        var (heading, detour) = (Vector2.Zero, 0);
        var (first, nearest) = (Nearest(), float.MaxValue);
        for (var legs = 0; legs < MostLegs && Nearest() is var (at, isInPlay); legs++)
        {
            nearest = MathF.Min(nearest, Vector2.Distance(at, Dog.Position));
            foreach (var step in Unblock())
                yield return step;

            var way = at - Dog.Position;
            if (isInPlay && CanStrike(way))
            {
                foreach (var step in Strike(way))
                    yield return step;

                yield break;
            }

            var from = Dog.Position;
            if (detour-- <= 0)
                heading = isInPlay && way.Length() < TooClose ? StepBack(way) : HeadingFor(way);
            foreach (var step in Steer(heading, seconds: 1.2f))
                yield return step;

            if (Vector2.Distance(from, Dog.Position) < 0.2f)
                (heading, detour) = (WayRound(heading), DetourLegs);
        }

        if (first is ({ } target, false) && nearest > Vector2.Distance(target, Dog.Position) - 1)
            unreachable.Add(target);

        foreach (var step in LetGo())
            yield return step;
    }

    /// <summary>A rocket flies along the row, and a TNT reaches a cell or two.</summary>
    private static bool CanStrike(Vector2 way) =>
        !IsOnTheLawn && (CanFireAt(way) || (way.Length() < TntCells && HasTnt));

    private static bool HasTnt => Weapons().Any(slot => slot.item is TNTBehaviour);

    /// <summary>A rocket blows up the first block that it meets, so the tunnel to the creature must be dug.</summary>
    private static bool CanFireAt(Vector2 way)
    {
        if (!Weapons().Any(slot => slot.item is RocketBehaviour)
            || MathF.Abs(way.Y) > SameRow
            || MathF.Abs(way.X) is < TooClose or > RocketCells)
        {
            return false;
        }

        var (column, row) = (Maths.RoundToInt(Dog.Position.X), -Maths.RoundToInt(Dog.Position.Y));
        var cells = Maths.RoundToInt(MathF.Abs(way.X));
        return Enumerable.Range(1, cells).All(
            cell => MapController.getBC(column + cell * MathF.Sign(way.X), row, true) is null or { IsEmpty: true });
    }

    /// <summary>
    /// On the lawn across to the creature's column, underground down or up to its row and then along it, so that the
    /// dog digs into the block of a creature asleep, or looks down a tunnel at an awake one.
    /// </summary>
    private static Vector2 HeadingFor(Vector2 way)
    {
        if (IsOnTheLawn)
        {
            var entry = WayDown(Dog.Position.X + way.X) - Dog.Position.X;
            return MathF.Abs(entry) > LawnSlack ? new Vector2(MathF.Sign(entry), 0) : -Vector2.UnitY;
        }

        return MathF.Abs(way.Y) < Aligned ? new Vector2(MathF.Sign(way.X), 0) : new Vector2(0, MathF.Sign(way.Y));
    }

    /// <summary>Too close to strike: a step away from the creature, to the right if it is straight above or below.</summary>
    private static Vector2 StepBack(Vector2 way) => new(MathF.Sign(way.X) is 0 ? 1 : -MathF.Sign(way.X), 0);

    /// <summary>Rock or a building is in the way: across, to find a way round it.</summary>
    private Vector2 WayRound(Vector2 barred) => new Vector2(barred.Y, barred.X) * (random.Next(2) * 2 - 1);

    /// <summary>The column nearest to another where the dog can go down from the lawn: a hole, or earth.</summary>
    private static int WayDown(float column) =>
        Enumerable.Range(1, MapController.MAP_WIDTH - 2).Where(IsOpenBelow).MinBy(each => MathF.Abs(each - column));

    private static bool IsOpenBelow(int column) =>
        MapController.getBC(column, 0, true) is { IsEmpty: true } or { IsDigable: true, ContainObject: null };

    /// <summary>The pause menu or a window takes the pointer from the joystick: the back key closes it.</summary>
    private static IEnumerable<string> Unblock()
    {
        if (!PausePanel.IsShown && !InterfaceController.IsWindowOpen)
            yield break;

        foreach (var step in LetGo())
            yield return step;

        yield return "key Escape";
        yield return "wait 0.5";
    }

    private IEnumerable<string> Strike(Vector2 way)
    {
        var side = new Vector2(MathF.Sign(way.X) is 0 ? 1 : MathF.Sign(way.X), 0);
        if (CanFireAt(way))
        {
            // A short push turns the dog towards the creature; a long one would dig.
            if (Dog.IsFacingRight() != side.X > 0)
            {
                foreach (var step in Steer(side, seconds: 0.1f))
                    yield return step;
            }

            foreach (var step in LetGo())
                yield return step;

            foreach (var step in UseSlotOf(item => item is RocketBehaviour))
                yield return step;

            yield return "wait 1.5";
            yield break;
        }

        foreach (var step in LetGo().Concat(UseSlotOf(item => item is TNTBehaviour)))
            yield return step;

        // Away from the fuse, the other way from the creature, and up the tunnel if the sides are rock.
        foreach (var step in Steer(-side, seconds: 2).Concat(Steer(Vector2.UnitY, seconds: 2)).Concat(LetGo()))
            yield return step;
    }

    /// <summary>The quick panel does not open while the dog digs, so the dig is let finish first.</summary>
    internal static IEnumerable<string> UseSlotOf(Func<AbstractItem?, bool> isWanted)
    {
        foreach (var step in LetGo())
            yield return step;

        for (var waits = 0; waits < MostDigWaits && Dog.state == MovementState.Dig; waits++)
            yield return "wait 0.3";

        if (!ItemPanelController.Instance.IsOpened())
        {
            var bag = (Element)ItemPanelController.Instance.BagTransform;
            yield return Monkey.At("click", bag.ScreenArea!.Value.Center);
            yield return Wait(PanelSeconds);
        }

        if (Weapons().FirstOrDefault(slot => isWanted(slot.item)) is { } slot
            && Play.Locate($"ItemPanel/Slot{slot.slotNumber}") is { } place)
        {
            yield return Monkey.At("click", place);
            yield return Wait(PanelSeconds);
        }
    }

    private IEnumerable<string> Steer(Vector2 heading, float seconds)
    {
        if (!Input.IsPointerDown)
            yield return Monkey.At("press", DogMoves.JoystickCenter);

        yield return Monkey.At("drag", DogMoves.JoystickCenter + heading * DragPixels);
        yield return Wait(seconds * (0.5f + random.NextSingle() / 2));
    }

    private static IEnumerable<string> LetGo() => Input.IsPointerDown ? ["release"] : [];

    private static string Wait(float seconds) => FormattableString.Invariant($"wait {seconds:0.00}");
}
