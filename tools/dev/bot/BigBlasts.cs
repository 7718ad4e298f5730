using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Items;

namespace Mudpaw.Dev;

/// <summary>
/// Opens a way to a goal that digging cannot reach, as a player does who has met the rooms of hard stone: with big
/// dynamite, set off from the nearest cell that digging reaches, from a safe distance.
/// </summary>
public static class BigBlasts
{
    private const string Dynamite = "tnt_big";
    private const int SticksPerTrip = 3;
    private const int Price = 300;
    private const int MealMoney = 150;
    private const float ShopColumn = 26;

    /// <summary>A big blast reaches three cells.</summary>
    private const int SafeDistance = 5;

    private const float FuseSeconds = 12;

    /// <summary>As in the bot's own digging, a little courage is kept.</summary>
    private const float BoldestFear = 0.95f;

    private static Cell Here => Cell.At(DogBehaviour.instance.Position);

    /// <summary>From the lawn, opens a way to the shallowest treasure that the dog dares to go to and no digging reaches.</summary>
    public static void OpenWayToShallowest(Play game, IEnumerable<Cell> goals)
    {
        var cutOff = goals.Where(goal => FearRules.FearAt(goal.Position, goal.Row) < BoldestFear && !HasWay(goal))
            .OrderBy(goal => goal.Row)
            .Cast<Cell?>()
            .FirstOrDefault();
        if (cutOff is { } goal)
            OpenWayTo(game, goal);
    }

    /// <summary>Digging leads to a cell beside the treasure.</summary>
    public static bool HasWay(Cell treasure)
    {
        var beside = Beside.Cells([treasure]).ToHashSet();
        return Routes.Find(Here, beside.Contains) is not null;
    }

    /// <summary>Buys dynamite, goes as near the goal as digging leads, blasts until a way opens, and comes home.</summary>
    public static void OpenWayTo(Play game, Cell goal)
    {
        if (BigStick() is null && !TryBuyDynamite(game, goal))
        {
            Console.WriteLine($"  no dynamite for the way to {goal}");
            return;
        }

        for (var blast = 0; blast < SticksPerTrip && !HasWay(goal) && DeathContoller.Instance.IsAlive; blast++)
        {
            if (TryTravelNear(game, goal) is null)
                break;

            // The small TNT that the bag may hold as well does not break hard stone.
            if (BigStick() is not { } slot)
                break;

            // The stick is set where the dog comes to rest, and no one lights it in a pocket with no way out.
            var here = Cell.At(game.Rest().Dog.Position);
            if (Routes.Find(here, IsSafeFrom(here), movesStones: false) is null)
            {
                Console.WriteLine($"  no way out of a blast at {here}, on the way to {goal}");
                break;
            }

            game.UseSlot(slot.slotNumber);
            Console.WriteLine($"  dynamite at {here}, on the way to {goal}");
            game.TryTravel(IsSafeFrom(here), movesStones: false);
            game.StepUntil(() => !HasLitTnt(), FuseSeconds, "the dynamite has gone off");
        }

        if (DeathContoller.Instance.IsAlive)
            game.TrySurface();

        // A stone that the blast loosened may still come down on the way home.
        if (!DeathContoller.Instance.IsAlive)
            WaitForRevival(game);
    }

    /// <summary>A blast or a stone that kills the dog sends it to the kennel, where it wakes a minute later.</summary>
    private static void WaitForRevival(Play game)
    {
        game.StepUntil(
            () => DeathContoller.Instance.IsAlive, 2 * DeathContoller.RES_TIME, "the dog wakes at the kennel");
        game.StepSeconds(1);
    }

    /// <summary>
    /// Buys what the purse and the inventory allow. Goods that do not act on the lawn are used up underground, on the
    /// way to the blast.
    /// </summary>
    private static bool TryBuyDynamite(Play game, Cell goal)
    {
        // The shop is on the lawn.
        var sticks = Math.Min(SticksPerTrip, (MoneyController.Instance.Money - MealMoney) / Price);
        if (sticks <= 0 || !Here.IsLawn)
            return false;

        MakeRoom(game, sticks);
        if (FreeSlots == 0 && TryTravelNear(game, goal) is not null)
        {
            UseUpGoods(game);
            game.TrySurface();
        }

        if (!DeathContoller.Instance.IsAlive)
            WaitForRevival(game);

        // Stones that came down while the goods were used may wall the dog in: it buys nothing from down there, and the
        // next outing begins by getting it home.
        if (Here.IsLawn && Math.Min(sticks, FreeSlots) is var room and > 0)
            BuyDynamite(game, room);

        return BigStick() is not null;
    }

    private static void UseUpGoods(Play game)
    {
        var slots = ItemPanelController.Instance.elements;
        for (var used = 0; used < slots.Count && FreeSlots < SticksPerTrip; used++)
        {
            if (slots.FirstOrDefault(slot => slot.item is Boost or PlacedGood and not TNTBehaviour) is { } good)
                game.Rest().UseSlot(good.slotNumber).StepSeconds(1);
            else if (!Blasting.TryBlow(game))
                return;
        }
    }

    private static InventoryElement? BigStick() => ItemPanelController.Instance.elements
        .FirstOrDefault(element => element.item is TNTBehaviour { Definition.id: Dynamite });

    private static int FreeSlots => ItemPanelController.Instance.elements.Count(slot => slot.item is null);

    /// <summary>
    /// Goods from the boxes may fill the inventory: a player makes room for the dynamite by using up a few.
    /// </summary>
    private static void MakeRoom(Play game, int sticks)
    {
        if (FreeSlots >= sticks)
            return;

        // A dog that stands about at its kennel dozes off, and a sleeping dog does not open its inventory.
        game.WakeUp().StrollTo(ShopColumn);
        var slots = ItemPanelController.Instance.elements;
        for (var used = 0; used < slots.Count && FreeSlots < sticks; used++)
        {
            if (slots.FirstOrDefault(slot => slot.item is Boost) is not { } boost)
                return;

            game.WakeUp().UseSlot(boost.slotNumber).StepSeconds(1);
        }
    }

    /// <summary>Whatever the shop shows after the last purchase is closed as well.</summary>
    private static void BuyDynamite(Play game, int sticks)
    {
        var gold = MoneyController.Instance.Money;
        game.BuyGoods([.. Enumerable.Repeat(Dynamite, sticks)]);
        Console.WriteLine($"  bought {sticks} dynamite for {gold - MoneyController.Instance.Money} gold");
        for (var tries = 0; tries < SticksPerTrip && InterfaceController.IsWindowOpen; tries++)
            game.CloseWindow();
    }

    /// <summary>
    /// Goes to the reachable cell nearest the goal. Round stones that were dug loose on earlier outings may lie so that
    /// the way which drops them fails each time: then the dog goes by a way that keeps clear of them.
    /// </summary>
    private static Cell? TryTravelNear(Play game, Cell goal)
    {
        foreach (var movesStones in new[] { true, false })
        {
            var near = NearestReachable(goal, movesStones);
            if (near is { } cell && game.TryTravel(each => each == cell, movesStones: movesStones))
                return near;
        }

        return null;
    }

    /// <summary>Of the cells that digging reaches, one nearest the goal, with a floor to set the dynamite on.</summary>
    private static Cell? NearestReachable(Cell goal, bool movesStones = true) => Routes.Reachable(Here, movesStones)
        .Where(cell => !cell.IsLawn && cell.HasFloor)
        .OrderBy(cell => Distance(cell, goal))
        .ThenBy(cell => cell.Row)
        .Cast<Cell?>()
        .FirstOrDefault();

    /// <summary>Out of the blast's reach, on a floor, and not down the stick's own column, where it would follow.</summary>
    private static Func<Cell, bool> IsSafeFrom(Cell stick) => cell => cell.HasFloor
        && Distance(cell, stick) >= SafeDistance && !(cell.Column == stick.Column && cell.Row > stick.Row);

    private static int Distance(Cell one, Cell other) =>
        Math.Max(Math.Abs(one.Column - other.Column), Math.Abs(one.Row - other.Row));

    private static bool HasLitTnt() => Stage.Roots.Any(root => root.FindAllBelow<TNTBehaviour>().Any());
}
