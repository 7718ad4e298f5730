/*
 * Plays one game from the first dig to an opened door, restarts it, and compares a text
 * description of the world from before and after. The steps share a single running game and build
 * on each other: finds are sold for gold, gold buys the TNT and the torch, and those are used up
 * in the tunnel. Controllers are read directly for checks and for finding targets, while actions
 * go through the Play helper. Moving a step therefore changes the gold, food, bag and terrain that
 * later ones start from.
 */
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.World;

namespace Mudpaw.Tests;

/// <summary>Looks at the game freely, but touches it through the pointer alone.</summary>
public sealed class CoreLoopTests : IDisposable
{
    private readonly Play game = Play.NewGame();

    /// <summary>
    /// Looked up on each read instead of being kept in a field, so Describe sees whichever
    /// controller is current after the restart.
    /// </summary>
    private static BagController Bag => BagController.Instance;

    private static BoxesAndChestsController Treasures => BoxesAndChestsController.Instance;

    private static int Gold => MoneyController.Instance.Money;

    private static IEnumerable<LighterBehaviour> Torches =>
        UseableItemController.Instance.Object.FindAllBelow<LighterBehaviour>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_plays_the_whole_loop_and_finds_it_all_as_it_was_after_a_restart()
    {
        FillTheBagAndSellIt();
        Eat();
        Shop();
        OpenTheFirstChest();
        BlowUpAStoneAndLightTheTunnel();
        OpenABox();
        OpenADoor();

        game.StepSeconds(3);
        // Taken once everything is done, so anything that the save drops or alters shows up as a
        // differing line.
        var before = Describe();
        game.Restart().StepSeconds(1);

        Assert.Equal(before, Describe());
    }

    /// <summary>
    /// Finds the slot by its item, as the slot's number is not fixed by the test. It throws when no
    /// slot holds the item, so the item must have been bought and not yet used up.
    /// </summary>
    private static int SlotOf(string id) =>
        InventoryItemsController.Instance.inventoryItems.First(slot => slot.Value?.item == Goods.WithId(id)).Key;

    private void FillTheBagAndSellIt()
    {
        new Bot(game, new JustDigging(), new WorldTable("Back Garden")).DigUntilItIsTimeToGo();
        Assert.Equal(8, Bag.GetItemsList().Count);
        // Summed before the sale, which empties the bag. The check after it also shows that the
        // way home neither cost nor earned gold.
        var expected = Gold + Bag.GetItemsList().Sum(item => item.SalePrice);

        Assert.True(game.TrySurface());
        game.SellAll();

        Assert.Equal(expected, Gold);
    }

    private void Eat()
    {
        // Both are read before the meal, which changes them. Each missing point costs 1.25 gold:
        // from 60 food, the 40 missing points cost about 50.
        var (gold, missing) = (Gold, 100 - FoodController.Instance.Value);

        game.Eat();

        Assert.Equal(100, FoodController.Instance.Value, tolerance: 0.1);
        Assert.Equal(missing * 1.25, gold - Gold, tolerance: 3);
    }

    private void Shop()
    {
        var gold = Gold;

        game.BuyWear("school-satchel").BuyGoods("tnt_small", "torch");

        // The three purchases cost 310 gold together, and wearing the satchel brings the bag's
        // total to 10.
        Assert.Equal((10, gold - 150 - 100 - 60), (Bag.Total, Gold));
    }

    private void OpenTheFirstChest()
    {
        game.Travel(new Cell(10, 4)).Click("Action");
        game.StepSeconds(3);

        Assert.Equal(1, Treasures.GetOpenedChestsCount());
    }

    private void BlowUpAStoneAndLightTheTunnel()
    {
        var (place, shelter) = (new Cell(11, 4), new Cell(9, 4));
        // Confirms that digging could not open this cell, so finding it open later is the work of
        // the blast.
        Assert.False(place.Below.Block!.IsDigable);

        // The dog leaves the TNT at its place and waits two cells to the left until it has gone
        // off. The torch is then set in that shelter, where the last check looks for it.
        game.Travel(place).UseSlot(SlotOf("tnt_small")).Travel(shelter).StepSeconds(5);
        game.UseSlot(SlotOf("torch")).StepSeconds(1);

        Assert.True(place.Below.IsOpen);
        Assert.Contains(Torches, torch => Cell.At(torch.Position) == shelter);
    }

    private void OpenABox()
    {
        // Keyed by the cell just above each box, where the dog has to stand. Boxes on undiggable
        // ground are left out, since they could not be made to fall open.
        var boxesByLid = Treasures.boxes
            .Where(box => box.IsBuried && Cell.At(box.Position).Below.Block is { IsDigable: true })
            .ToDictionary(box => Cell.At(box.Position).Above);
        Assert.True(game.TryTravel(cell => boxesByLid.ContainsKey(cell) && !Routes.IsUnderStone(cell)));
        // TryTravel accepts any cell that fits and does not say which it chose, so the dog's
        // resting place tells which box it is.
        var box = boxesByLid[Cell.At(game.Rest().Dog.Position)];

        // It bursts when the earth under it is dug away.
        game.Dig(Direction.Down, 2).Until(() => !box.IsClose(), seconds: 3);
    }

    private void OpenADoor()
    {
        var door = DoorsController.Instance._doors.MaxBy(door => door.Position.Y)!;
        var key = Cell.At(ItemsController.Instance.GetItemByGUID(door.Definition.keyGuid)!.Position);

        // Digging the shaft takes a full stomach and fills the bag, and a full bag refuses the key.
        GoHomeSellAndEat();
        game.Travel(key.Left);
        GoHomeSellAndEat();
        game.Travel(key.Left).Dig(Direction.Right).Travel(Cell.At(door.Position).Left);
        // The target lies one unit beyond the door, so the dog has to walk into it with the key in
        // its bag.
        game.WalkTo(door.Position.X + 1);

        Assert.False(door.IsClose());
    }

    private void GoHomeSellAndEat()
    {
        Assert.True(game.TrySurface());
        game.SellAll().Eat();
    }

    /// <summary>
    /// One string per fact, so a failed comparison points at what changed. Empty slots still give a
    /// line, which makes an item's position count, and torches and bag items are listed in the
    /// order found, so a changed order fails too. Food is rounded to whole points, which hides
    /// small fractions. The last ninety lines draw the terrain, with a space for an open cell.
    /// </summary>
    private string[] Describe() =>
    [
        $"dog at {game.DogCell}, food {FoodController.Instance.Value:0}",
        $"gold {Gold}, crystals {CrystalController.Instance.Crystals}",
        $"bag of {Bag.Total}: {string.Join(' ', Bag.GetItemsList().Select(item => item.ItemGUIDString))}",
        $"{ItemsController.Instance.Items.Count} items",
        $"{ItemsController.Instance.useableItemsBehaviour.Count} loose goods",
        $"{Treasures.GetOpenedChestsCount()} open chests, {Treasures.boxes.Count(box => box.IsClose())} closed boxes",
        $"{DoorsController.Instance._doors.Count(door => !door.IsClose())} open doors",
        $"torches at {string.Join(' ', Torches.Select(torch => Cell.At(torch.Position)))}",
        .. WearController.Instance.GetUsedWears().Select(wear => wear.Object.Name),
        .. InventoryItemsController.Instance.inventoryItems.Values.Select(slot => $"{slot?.count} {slot?.item?.Name}"),
        .. Enumerable.Range(0, 90).Select(row =>
            string.Concat(Enumerable.Range(0, 52).Select(column => new Cell(column, row).IsOpen ? ' ' : '#'))),
    ];

    /// <summary>Fills the bag with finds and leaves the chests to the player.</summary>
    private sealed class JustDigging : WorldPlan
    {
        public override int Location => 0;

        public override string Name => "Back Garden";

        /// <summary>
        /// The plan itself never ends the digging, so the bot has to stop on other grounds.
        /// </summary>
        public override bool IsDone => false;
    }
}
