using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Presentation;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// Plays as a sensible newcomer: digs for the finds that it has seen, as deep as its light is good, sells them, eats,
/// and buys the cheapest wear that gives more light or a bigger bag, or that makes landings soft.
/// </summary>
public sealed class Bot
{
    private const int Sight = 2;
    private const int UsualRowsWorked = 15;

    /// <summary>
    /// Once every lit row is worked out and the next piece of wear is still too dear, a newcomer braves the dark a few
    /// rows at a time.
    /// </summary>
    private const int RowsDaredAtATime = 3;
    private const int MostRowsDared = 9;

    /// <summary>The dog stops digging where its courage runs out; a newcomer keeps a little of it.</summary>
    private const float BoldestFear = 0.95f;

    /// <summary>Nor does a newcomer dig where the darkness closes in to less than this many cells round the dog.</summary>
    private const float LeastSightCells = 1.8f;
    private const int WorthADetour = 4;
    private const float ThinkingSeconds = 1;
    private const float FoodPerRowHome = 0.3f;
    private const float SpareFood = 20;
    private const float LowHealth = 0.35f;
    private const float HealedEnough = 0.8f;
    private const int MostSecondsResting = 120;
    /// <summary>A newcomer keeps back the price of a full meal at the deepest rows, or it goes hungry for want of one.</summary>
    private const int MealMoney = 200;
    private const int MostGoodsUsed = 12;
    private const int MostBlastsHome = 3;
    private const int DeathSpotReach = 4;

    /// <summary>A dog that stands still eats nothing, so an outing that goes nowhere would never end by itself.</summary>
    private const float MostOutingSeconds = 600;

    /// <summary>Nor does it keep away for ever: once it has nothing left to buy, a goal there would stay shut.</summary>
    private const int OutingsAwayFromADeath = 4;

    /// <summary>A loosened stone shakes for a few seconds, and takes a moment more to come down.</summary>
    private const float StoneLandingSeconds = 8;

    /// <summary>A newcomer who has been hurt by a landing wants soft ones more than any light.</summary>
    private const int SoftLandingWorth = 3;

    private readonly Play game;
    private readonly WorldPlan plan;
    private readonly WorldTable table;
    private readonly Harms harms;

    private readonly HashSet<Cell> seen = [];
    private readonly HashSet<Cell> givenUp = [];

    /// <summary>Round stones that the dog found no way to drop: a way to a goal through them is no way.</summary>
    private readonly HashSet<Cell> stuckStones = [];
    private int rowsWorked = UsualRowsWorked;
    private int rowsDared;
    private OutingReport outing = new();
    private float outingStart;
    private bool isDying;
    private bool knowsFallsHurt;
    private bool knowsStonesHurt;
    private HashSet<Cell> harmful = [];

    /// <summary>Where the dog fainted or was badly hurt: a newcomer keeps away from there until it has bought something new.</summary>
    private readonly List<Cell> deathSpots = [];
    private int outingsSinceADeath;
    private bool wantsRoomForTnt;
    private DogBehaviour? watchedDog;
    private bool isGivingUp;

    /// <summary>A bot that only digs for finds, and keeps its table to itself.</summary>
    public Bot(Play game)
        : this(game, new FindsOnly(), new WorldTable(""))
    {
    }

    public Bot(Play game, WorldPlan plan, WorldTable table)
    {
        (this.game, this.plan, this.table) = (game, plan, table);
        harms = new Harms(game);

        // A player who has come through a world before knows what a long drop and a loosened stone do.
        (knowsFallsHurt, knowsStonesHurt) = (plan.Location > 0, plan.Location > 0);
        DeathContoller.onDeath += NoteFaint;
        Pilot.HurtByStone += () => knowsStonesHurt = true;
    }

    private static int Gold => MoneyController.Instance.Money;

    /// <summary>The deepest row at which the dog still sees well and has the courage to dig, away from any fire.</summary>
    private static int DeepestLitRow
    {
        get
        {
            var row = 0;
            while (row < MapController.MAP_HEIGTH - 1 && IsLit(row + 1))
                row++;

            return row;
        }
    }

    private static bool IsLit(int row)
    {
        var fear = FearRules.FearAt(new Vector2(0, -row), row);
        var light = LightController.Instance.Reach with { Courage = 1 - MathF.Min(1, fear) };
        return fear < BoldestFear && LightReach.InCells(light.RadiusAt(-row)) >= LeastSightCells;
    }

    private int DeepestRow => DeepestLitRow + rowsDared;

    private Cell Here => Cell.At(game.Dog.Position);

    public OutingReport GoOnOuting()
    {
        var (start, food) = (game.SecondsPlayed, FoodController.Instance.Value);
        outing = new OutingReport();
        isDying = false;
        givenUp.ExceptWith(plan.Goals.Concat(DoorKeys()));
        stuckStones.RemoveWhere(cell => Routes.StoneIn(cell) is null);
        if (++outingsSinceADeath > OutingsAwayFromADeath)
            deathSpots.Clear();

        WatchLandings();

        // A dog that was kept waiting underground may have nodded off. An errand that went wrong may have left it there.
        game.WakeUp();
        if (!Here.IsLawn && !TrySurface() && !TryBlastHome())
            GiveUp(outing);

        Lessons.FinishBlastLessonOnTheLawn(game);
        if (AutoEatController.Instance.CanEat())
            game.Eat();

        DigUntilItIsTimeToGo();
        MakeRoomForTnt();
        if (!TrySurface() && !TryBlastHome())
            GiveUp(outing);

        var gold = Gold;
        outing.Finds = BagController.Instance.GetItemsList().Count;
        game.SellAll();
        (outing.Earned, outing.FoodUsed, gold) = (Gold - gold, food - FoodController.Instance.Value, Gold);
        Lessons.FinishBlastLessonOnTheLawn(game);
        game.Eat();
        outing.MealPrice = gold - Gold;
        while (NextWear() is { } piece && !outing.Bought.Contains(piece))
        {
            table.Buy(piece, () => game.BuyWear(piece));
            outing.Bought.Add(piece);
            (rowsWorked, rowsDared) = (UsualRowsWorked, 0);
            deathSpots.Clear();
        }

        if (NeedsTnt() && Blasting.CanBuy(Gold - MealMoney))
            table.Buy(Blasting.SmallTnt, () => game.BuyGoods(Blasting.SmallTnt));
        else
            wantsRoomForTnt = !Blasting.HasRoom && NeedsTnt();

        plan.BetweenOutings(game);
        RestUntilHealed();
        outing.Seconds = game.SecondsPlayed - start;
        return outing;
    }

    public OutingReport DigUntilItIsTimeToGo()
    {
        string? reason;
        outingStart = game.SecondsPlayed;
        while ((reason = ReasonToGoHome() ?? (TryDigOn() ? null : "nothing left")) is null)
            outing.DeepestRow = Math.Max(outing.DeepestRow, Here.Row);

        outing.Ending = reason;
        if (reason == "hurt")
        {
            // What hurt the dog there will hurt it again: a newcomer keeps away as from a faint.
            Console.WriteLine($"  hurt at {Here}: {harms.Summary()}");
            KeepAwayFromHere();
        }

        return outing;
    }

    /// <summary>A newcomer lets the dog drop until a landing hurts it, and from then on brakes with the jet pack.</summary>
    private void WatchLandings()
    {
        if (watchedDog == DogBehaviour.instance)
            return;

        watchedDog = DogBehaviour.instance;
        watchedDog.RequestHealthDecrease += (_, _) => knowsFallsHurt = true;
    }

    /// <summary>A hurt newcomer waits on the lawn before it goes down again.</summary>
    private void RestUntilHealed()
    {
        for (var waited = 0; waited < MostSecondsResting && HealthController.Instance.Bar.Value < HealedEnough; waited++)
            game.StepSeconds(1);
    }

    private static string? NextWear() => WearBehaviour.Catalogue
        .Where(wear => wear.GetBuyAbleParams()!.GetCurrencyType() == BuyAbleItem.CurrencyType.Gold)
        .Where(wear => ShopPrice.Of(wear) <= Gold - MealMoney && Worth(wear) > Worth(WornInPlaceOf(wear)))
        .MinBy(ShopPrice.Of)?.Object.Name;

    private static WearBehaviour? WornInPlaceOf(WearBehaviour wear) =>
        WearController.Instance.GetUsedWears().Find(worn => worn.Definition.category == wear.Definition.category);

    private static int Worth(WearBehaviour? wear) => wear?.Definition is not { } look ? 0
        : look.EyeModifyVersion.Value + look.BagModifyVersion.Value
            + (look.buff2256.buff == BuffType.FLY_IMMORTALITY ? SoftLandingWorth : 0);

    private string? ReasonToGoHome() =>
        !DeathContoller.Instance.IsAlive ? "died"
        : !BagController.Instance.IsEnoughSpace() ? "bag full"
        : FoodController.Instance.Value < SpareFood + FoodPerRowHome * Here.Row ? "hungry"
        : HealthController.Instance.Bar.Value < LowHealth ? "hurt"
        : game.SecondsPlayed - outingStart > MostOutingSeconds ? "too long"
        : null;

    private bool TryDigOn()
    {
        // Left still for a while, the dog nods off where it stands.
        game.WakeUp();
        Lessons.FollowBlastLesson(game);
        LookAround();
        harmful = Routes.Harmful();
        if (GoalWithinReach() is { } goalRoute)
            return TryReachGoal(goalRoute);

        // The pilot keeps out of the stones that it could not drop, and so must the choice of where to dig.
        if ((NearestFind() ?? Routes.Find(Here, IsUnexplored, stuckStones: stuckStones)) is not { } route)
        {
            // The deepest rows are worked out: try those above them, and at last a few in the dark.
            rowsWorked += UsualRowsWorked;
            if (rowsWorked < DeepestRow + UsualRowsWorked)
                return true;

            if (rowsDared >= MostRowsDared)
                return false;

            rowsDared += RowsDaredAtATime;
            return true;
        }

        var goal = route.Count > 0 ? route[^1] : Here;
        givenUp.Add(goal);
        TryTravelTo(goal);
        game.StepSeconds(ThinkingSeconds);
        return true;
    }

    private bool TryTravelTo(Cell goal) =>
        game.TryTravel(cell => cell == goal, knowsFallsHurt, knowsStonesHurt, stuckStones: stuckStones);

    private List<Cell>? GoalWithinReach()
    {
        var goals = plan.Goals.Concat(DoorKeys())
            .Where(goal => goal.Row <= DeepestRow && !givenUp.Contains(goal) && !IsNearADeath(goal))
            .ToHashSet();
        if (goals.Count == 0)
            return null;

        return Routes.Find(Here, goals.Contains, stuckStones: stuckStones)
            ?? (Blasting.HasTnt ? Routes.Find(Here, goals.Contains, blasts: true, stuckStones: stuckStones) : null);
    }

    /// <summary>A goal lies behind a square stone, and the bag has no TNT for it. Other goals may be in reach meanwhile.</summary>
    private bool NeedsTnt() => !Blasting.HasTnt && plan.Goals.Concat(DoorKeys())
        .Where(goal => goal.Row <= DeepestRow)
        .Any(goal => Routes.Find(Here, cell => cell == goal, stuckStones: stuckStones) is null
            && Routes.Find(Here, cell => cell == goal, blasts: true, stuckStones: stuckStones) is not null);

    /// <summary>
    /// Goes up to the square stone in the way and blows it up. The TNT drops where the dog stands, so that has to be on
    /// a floor; if it is not, or the way there fails, the goal waits for another outing.
    /// </summary>
    private bool BlastTheWay(List<Cell> route, int stone)
    {
        var before = stone > 0 ? route[stone - 1] : Here;
        var stuck = stuckStones.Count;
        var isThere = TryTravelTo(before) && DeathContoller.Instance.IsAlive;

        // The travel ends as the last dig begins, and only once it ends does the dog stand there. A travel that ends
        // with a braked fall leaves the dog rising on its jet pack, a little above the floor for the TNT.
        if (isThere)
            game.Until(() => game.Dog.state != MovementState.Dig).Rest();

        // As on the way to a goal, a stone that would not drop is kept out of the next way, which is tried at once.
        if (!isThere && stuckStones.Count > stuck)
            return true;

        if (!isThere || !Here.HasFloor || !Blasting.TryBlow(game))
            givenUp.Add(route[^1]);

        BotTrace.Line(game, $"blast for {route[^1]} from {before}: there {isThere}, at {Here}");

        game.StepSeconds(ThinkingSeconds);
        return true;
    }

    /// <summary>
    /// A hard stone that fell into the way home, or a square one, is blown out of it with a TNT from the bag, if the
    /// bag holds one; otherwise the dog is walled in.
    /// </summary>
    private bool TryBlastHome()
    {
        for (var blast = 0; blast < MostBlastsHome && DeathContoller.Instance.IsAlive; blast++)
        {
            var route = Blasting.HasTnt
                ? Routes.Find(Here, cell => cell.Row == 0, blasts: true, stuckStones: stuckStones)
                : null;
            var stone = route?.FindIndex(cell => Routes.NeedsBlast(cell, stuckStones)) ?? -1;
            if (route is null || stone < 0)
                return false;

            var before = stone > 0 ? route[stone - 1] : Here;
            if (!TryTravelTo(before))
                return false;

            game.Until(() => game.Dog.state != MovementState.Dig);
            BotTrace.Line(game, $"blast home from {Here} for {route[stone]}");
            if (!Here.HasFloor || !Blasting.TryBlow(game))
                return false;

            if (DeathContoller.Instance.IsAlive && game.TrySurface())
                return true;
        }

        return false;
    }

    /// <summary>
    /// The boxes on the way fill the slots again, so a newcomer who needs TNT uses up goods just before going home,
    /// underground, where they can be used, and buys the TNT on the lawn.
    /// </summary>
    private void MakeRoomForTnt()
    {
        if (wantsRoomForTnt && DeathContoller.Instance.IsAlive && !Here.IsLawn && Here.HasFloor)
            UseUpGoods();
    }

    /// <summary>
    /// Goods from the boxes fill the inventory, and the shop sells no TNT while it is full: a newcomer who wants one
    /// uses them up underground.
    /// </summary>
    private void UseUpGoods()
    {
        for (var used = 0; used < MostGoodsUsed && !Blasting.HasRoom && UsableGood() is { } slot; used++)
            game.Rest().UseSlot(slot).StepSeconds(ThinkingSeconds);

        wantsRoomForTnt = false;
    }

    private static int? UsableGood() => ItemPanelController.Instance.elements
        .FirstOrDefault(element => element.item is Boost or PlacedGood and not TNTBehaviour)?.slotNumber;

    /// <summary>The map marks the keys to the doors that stand before chests, and a newcomer fetches them.</summary>
    private static IEnumerable<Cell> DoorKeys() => ItemsController.Instance.Items
        .Where(item => item.IsDoorKey && item.state is ItemState.Underground or ItemState.Free)
        .Select(item => Cell.At(item.Position));

    /// <summary>A goal that the dog could not reach in one go is tried again on the next outing.</summary>
    private bool TryReachGoal(List<Cell> route)
    {
        if (route.FindIndex(cell => Routes.NeedsBlast(cell, stuckStones)) is var stone and >= 0)
            return BlastTheWay(route, stone);

        var goal = route.Count > 0 ? route[^1] : Here;
        var stuck = stuckStones.Count;
        var reached = TryTravelTo(goal) && DeathContoller.Instance.IsAlive;
        BotTrace.Line(game, $"goal {goal} from {route.FirstOrDefault()}, {route.Count} cells: reached {reached}, at {Here}");
        if (!reached && DeathContoller.Instance.IsAlive)
            BotTrace.Line(game, CellPicture.Around(Here, reach: 4));

        if (reached)
            plan.Reached(game, goal);

        // The way there is as deadly the next time: a newcomer leaves that goal for a while.
        if (!DeathContoller.Instance.IsAlive)
            deathSpots.Add(goal);

        // A stone that would not drop is kept out of the next way, which is tried at once.
        if (stuckStones.Count > stuck)
        {
            game.StepSeconds(ThinkingSeconds);
            return true;
        }

        if (plan.Goals.Concat(DoorKeys()).Contains(goal))
            givenUp.Add(goal);

        // The places by the same treasure lie beyond the same obstacle.
        if (!reached && DeathContoller.Instance.IsAlive)
            givenUp.UnionWith(plan.Goals.Where(other => IsNear(other, goal)));

        game.StepSeconds(ThinkingSeconds);
        return true;
    }

    private List<Cell>? NearestFind()
    {
        var finds = ItemsController.Instance.Items
            .Where(item => item.state is ItemState.Underground or ItemState.Free && !item.IsDoorKey)
            .Select(item => Cell.At(item.Position))
            .Where(cell => seen.Contains(cell) && IsSafe(cell))
            .Where(cell => IsInWorkedRows(cell) || Vector2.Distance(cell.Position, Here.Position) <= WorthADetour)
            .ToHashSet();
        return finds.Count > 0 ? Routes.Find(Here, finds.Contains, stuckStones: stuckStones) : null;
    }

    private bool IsUnexplored(Cell cell) =>
        IsInWorkedRows(cell) && !seen.Contains(cell) && !cell.IsOpen && IsSafe(cell);

    /// <summary>Nothing is worth standing in spikes or poison for, such as a find that the dog spilled there.</summary>
    private bool IsSafe(Cell cell) => !givenUp.Contains(cell) && cell.Row <= DeepestRow && !Routes.IsUnderStone(cell)
        && !harmful.Contains(cell) && !IsNearADeath(cell);

    private bool IsNearADeath(Cell cell) => deathSpots.Exists(spot =>
        Math.Abs(spot.Column - cell.Column) <= DeathSpotReach && Math.Abs(spot.Row - cell.Row) <= DeathSpotReach);

    private static bool IsNear(Cell one, Cell other) =>
        Math.Abs(one.Column - other.Column) <= 2 && Math.Abs(one.Row - other.Row) <= 2;

    private bool IsInWorkedRows(Cell cell) => cell.Row >= DeepestRow - rowsWorked;

    private void LookAround()
    {
        for (var across = -Sight; across <= Sight; across++)
        {
            for (var down = -Sight; down <= Sight; down++)
                seen.Add(new Cell(Here.Column + across, Here.Row + down));
        }
    }

    /// <summary>
    /// Stones that the last dig loosened may stand in the way home while they come down, and most break as they land:
    /// a newcomer waits for them before it thinks itself walled in.
    /// </summary>
    private bool TrySurface()
    {
        if (game.TrySurface())
            return true;

        game.StepSeconds(StoneLandingSeconds);

        // A square stone passed on the way up starts the blast lesson, which holds the dog until its TNT is used.
        Lessons.FollowBlastLesson(game);
        return DeathContoller.Instance.IsAlive && game.WakeUp().TrySurface();
    }

    /// <summary>A dog that is walled in has to die to get home.</summary>
    private void GiveUp(OutingReport outing)
    {
        if (DeathContoller.Instance.IsAlive)
        {
            // Nothing harms a sleeping dog.
            game.WakeUp();
            outing.Ending = $"stuck at {Here}";
            BotTrace.Line(game, $"stuck: {game.Dog.state}, window {InterfaceController.IsWindowOpen}\n{CellPicture.Around(Here, reach: 4)}");
            isGivingUp = true;
            PlayerController.Instance.ForceDie();
            isGivingUp = false;
        }

        game.Until(() => !DeathContoller.Instance.IsAlive);
        game.Until(() => DeathContoller.Instance.IsAlive, 2 * DeathContoller.RES_TIME).StepSeconds(ThinkingSeconds);
    }

    private void KeepAwayFromHere()
    {
        deathSpots.Add(Here);
        outingsSinceADeath = 0;
    }

    /// <summary>The bag is still full here: it spills only once the dog has come to rest.</summary>
    private void NoteFaint()
    {
        if (isDying || isGivingUp)
            return;

        isDying = true;
        Console.WriteLine($"  fainted at {Here}: {harms.Summary()}");
        outing.Faints++;
        KeepAwayFromHere();
        if (BagController.Instance.GetItemsList().Count > 0)
            outing.Spilled++;
    }

    private sealed class FindsOnly : WorldPlan
    {
        public override int Location => LevelController.currentLevel;

        public override string Name => "";

        public override bool IsDone => false;
    }
}
