/*
 * Follows finds, coins, crystals and loose goods from the earth to the bag, the sale and the save.
 * Each test starts its own game, as some need special earth, and disposes of it at the end.
 * Several compare Wealth before and after an event: a sale turns an item into as much gold, so the
 * sum stays the same unless something is lost, copied or paid twice. Restarts in the middle of a
 * test check that the saved state agrees with the played one.
 */
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.World;

namespace Mudpaw.Tests.Items;

public sealed class LootTests
{
    private static BagController Bag => BagController.Instance;

    private static int Gold => MoneyController.Instance.Money;

    private static List<ItemBehaviour> Items => ItemsController.Instance.Items;

    /// <summary>
    /// The kind is null for an item that has none, so callers that read its price or GUID rely on
    /// the bag holding finds alone.
    /// </summary>
    private static IEnumerable<LocationItemData?> Carried => Bag.GetItemsList().Select(item => item.iteminside);

    /// <summary>The gold that the player would have after selling every find of the location.</summary>
    private static int Wealth => Gold + Items.Sum(item => item.SalePrice);

    [Fact]
    public void Finds_are_dug_up_carried_over_a_restart_and_sold()
    {
        using var game = Play.NewGame();
        var (column, row) = ShallowestFind();
        var wealth = Wealth;

        // The first dig from the lawn reaches row 0, so a find in row 3 takes four.
        game.WalkTo(column).Dig(Direction.Down, row + 1).StepSeconds(3);
        var carried = Carried.Select(kind => kind!.ItemGUIDString).ToList();
        Assert.NotEmpty(carried);

        game.Restart();
        Assert.Equal(carried, Carried.Select(kind => kind!.ItemGUIDString));
        Assert.Equal(wealth, Wealth);

        // Worked out while the finds are still in the bag, since the sale empties it.
        var expected = Gold + Bag.GetItemsList().Sum(item => item.SalePrice);
        // Restarts as soon as the bag is empty, so the whole price must be in the save by then.
        game.FlyHome().WalkTo(Loot.StallColumn).Until(() => Bag.GetItemsList().Count == 0).Restart();
        Assert.Equal((expected, wealth), (Gold, Wealth));
    }

    [Fact]
    public void Touched_finds_fly_one_by_one_until_the_bag_is_full()
    {
        using var game = Play.NewGame();
        // Leaves two places in the bag for three finds.
        Loot.Pack(Enumerable.Repeat("bone", Bag.Total - 2));
        ItemBehaviour[] finds = [Loot.Drop("amber"), Loot.Drop("amber"), Loot.Drop("amber")];
        ItemsController.Instance.SpawnFreeItem(ItemTemplates.Crystal.Prototype.Object, game.Dog.Position);

        // Watches each of the 150 steps, because two finds in the air together might show for a
        // moment only.
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            Assert.InRange(Items.Count(item => item.IsFlying), 0, 1);
        }

        // Sorting makes the check independent of which amber was left lying. The crystal is
        // counted although the bag is full, so it needs no place there.
        Assert.Equal([ItemState.Free, ItemState.InBag, ItemState.InBag], finds.Select(item => item.state).Order());
        Assert.Equal(CrystalController.DefaultValue + 1, CrystalController.Instance.Crystals);
    }

    [Fact]
    public void A_second_order_to_sell_pays_nothing_twice_and_a_find_in_flight_locks_nothing()
    {
        using var game = Play.NewGame();
        var flying = Loot.Drop("amber");
        // The amber is still in the air when the sale starts.
        game.Until(() => flying.IsFlying);
        Loot.Pack("bone", "old_sock");
        var expected = Gold + Carried.Sum(kind => kind!.Price.Value);

        var gold = Gold;
        Bag.RemoveAllFromBag();
        game.Step(5);
        // The second order comes five steps into the sale. Had it paid anything again, the total
        // shown would exceed the gold expected from the bag.
        Bag.RemoveAllFromBag();
        game.Until(() => !Bag.IsSelling);
        Assert.Equal(expected - gold, SaleTotal.Existing?.Shown);
        game.StepSeconds(2);
        Assert.Equal(expected, Gold);

        // A find dropped after the sale must still reach the bag, or else the flight has left the
        // pickup locked.
        var next = Loot.Drop("bone");
        game.Until(() => next.state == ItemState.InBag, seconds: 3);
    }

    [Fact]
    public void Walking_off_stops_the_sale_after_the_find_that_is_being_sold()
    {
        using var game = Play.NewGame();
        Loot.Pack("bone", "amber");

        Bag.RemoveAllFromBag();
        // The dog leaves right after the order, while the bone, the first in the bag, is being
        // sold. The bone is still paid in full and the amber stays.
        game.WalkTo(5).Until(() => !Bag.IsSelling);
        Assert.Equal(Loot.Kind("bone").Price.Value, SaleTotal.Existing?.Shown);
        game.StepSeconds(3);

        // By now the total shown has run back to zero, and the bone's price is in the gold.
        Assert.Equal(0, SaleTotal.Existing?.Shown);
        Assert.Equal([Loot.Kind("amber")], Carried);
        Assert.Equal(MoneyController.DefaultValue + Loot.Kind("bone").Price.Value, Gold);
    }

    [Fact]
    public void Death_during_a_sale_spills_what_has_not_been_paid()
    {
        using var game = Play.NewGame();
        Loot.Pack("bone", "amber", "ruby_ring");
        var wealth = Wealth;

        Bag.RemoveAllFromBag();
        // One of three finds has left the bag, and five more steps lead into the sale of the next.
        game.Until(() => Bag.GetItemsList().Count == 2).Step(5);
        // Taken just before the death, after which no more gold may come in. The unpaid finds
        // still count in Wealth because they lie in the world as items.
        var gold = Gold;
        DeathContoller.Instance.Die();
        game.StepSeconds(3);

        Assert.Empty(Carried);
        Assert.Equal((gold, wealth), (Gold, Wealth));
        game.Restart();
        Assert.Equal((gold, wealth), (Gold, Wealth));
    }

    [Fact]
    public void Closing_the_game_in_the_middle_of_flights_neither_copies_nor_loses()
    {
        using var game = Play.NewGame();
        var find = Items.First(item => item.iteminside is not null);
        var coin = ItemsController.Instance.SpawnFreeItem(ItemTemplates.Gold.Prototype.Object, game.Dog.Position)!;
        // Taken with the coin already lying there. The coin adds nothing to this sum until it is
        // collected, when it brings one gold, hence the wealth + 1 at the end.
        var wealth = Wealth;

        find.PickupAndDisableTrigger();
        coin.PickupAndDisableTrigger();
        // Three steps leave both flights unfinished when the game restarts.
        game.Step(3);
        game.Restart().StepSeconds(4);

        Assert.Single(Carried);
        Assert.Equal(wealth + 1, Wealth);
    }

    [Fact]
    public void An_item_comes_back_free_when_its_cell_is_gone_and_a_freed_one_is_saved_without_moving()
    {
        using var game = Play.NewGame();
        var crystal = Items.First(item => item.isCrystalItem);
        var find = Items.First(item => item.iteminside is not null);
        // Noted before its block is destroyed, since the crystal is free to move afterwards.
        var crystalAt = crystal.Position;

        MapController.Instance.DestroyForDigBlock(crystal.inBlock!, updateSprite: true, withAddToDB: true);
        find.Disappear();
        DBController.Instance.SaveOnExit();
        var rows = DBController.Instance.GetObjects<DBDateItem>(0)!;
        // The find is matched by its OID, which links the live item to its saved row.
        Assert.Equal(ItemState.Free, rows.Single(row => row.OID == find.DbData!.OID).State);

        game.Restart();
        // Searches by the saved position and not the live one, which may have changed since
        // loading.
        var loaded = Items.Single(item => new Vector2(item.DbData!.PositionX, item.DbData.PositionY) == crystalAt);
        Assert.Equal((ItemState.Free, 1), (loaded.state, loaded.Count));
    }

    [Fact]
    public void A_good_that_does_not_fit_waits_at_the_dog_for_a_slot()
    {
        using var game = Play.NewGame();
        var inventory = InventoryItemsController.Instance;
        // Puts food into slot 0, so that it can be eaten later to make room.
        Goods.BasicFood.OnBuy(onlyInventory: true);
        // The search itself does the buying: it buys one good after another and stops at the first
        // without room. That good has been bought as well and now lies at the dog.
        var guid = Goods.Catalogue.Where(good => good != Goods.BasicFood).First(good => !TryCarry(good)).ItemGUID;

        game.Restart().StepSeconds(2);
        // Earth lies at Y of zero and below, so a positive Y picks what lies on the lawn.
        var lying = Assert.Single(ItemsController.Instance.useableItemsBehaviour, item => item.Position.Y > 0);
        Assert.Equal(guid, lying.ItemGUID);

        // Frees the slot down in a shaft, away from the good, and then goes back to it.
        game.WithPlainEarth(14, 14, rows: 3).WalkTo(14).Dig(Direction.Down, 2).UseSlot(0).StepSeconds(5);
        game.FlyHome().WalkTo(lying.Position.X).StepSeconds(2);
        Assert.Contains(InventoryItemsController.Instance.inventoryItems.Values, slot => slot.item.ItemGUID == guid);

        bool TryCarry(AbstractItem good)
        {
            // Must be asked before buying, which may take the last free slot.
            var fits = inventory.HasRoomFor(good);
            good.OnBuy(onlyInventory: true);
            return fits;
        }
    }

    [Fact]
    public void The_strip_shows_the_bag_and_holds_time_still()
    {
        using var game = Play.NewGame();
        game.StepSeconds(1);
        Loot.Pack("amber", "bone");

        game.Click("TopBar/Bag");
        game.StepSeconds(1);
        // Empty places give null, so the list is as long as the bag is large, with the carried
        // finds at its front in the bag's order.
        var shown = NewBagPanel.Instance.Object.FindAllBelow<BagSlot>().Select(slot => slot.item).ToList();
        Assert.Equal((Bag.Total, 0), (shown.Count, Clock.Scale));
        Assert.Equal(Carried, shown.TakeWhile(kind => kind is not null));
        Assert.Equal("InWindow", Mixer.Snapshot);

        // Taps a point of the screen and not a button, which closes the strip.
        game.Click(new Vector2(640, 400));
        game.StepSeconds(1);
        Assert.Equal((false, 1), (NewBagPanel.blockAnything, Clock.Scale));
        Assert.Equal("InGame", Mixer.Snapshot);
        // Reaching another column shows that the dog can be steered again.
        game.WalkTo(4);
    }

    [Fact]
    public void Without_a_roulette_or_a_sell_spot_a_prize_drops_at_the_dog_and_a_full_bag_still_refuses()
    {
        using var game = Play.NewGame();
        // Takes away both places on the lawn where a prize could otherwise go, before any prize is
        // given.
        BackgroundController.Instance.GetLinkFromTopObjectPlace(TopObjectTypes.ROLL)!.Destroy();
        BackgroundController.Instance.GetTopObject(TopObjectTypes.LEO_CLOUD)!.Destroy();
        Loot.Pack(Enumerable.Repeat("bone", Bag.Total));
        game.Step();

        var refused = Loot.Drop("amber");
        foreach (var good in Goods.Catalogue)
            good.OnGetByRoll(count: 1, sound: true);

        var dropped = ItemsController.Instance.useableItemsBehaviour.FindAll(item => item.state == ItemState.Free);
        Assert.NotEmpty(dropped);
        Assert.All(dropped, item => Assert.True(Vector2.Distance(item.Position, game.Dog.Position) < 1));

        // Gives the amber three seconds at the dog; with the bag full it must still be lying free.
        game.StepSeconds(3);
        Assert.Equal(ItemState.Free, refused.state);
    }

    [Theory]
    [InlineData("sausage")]
    [InlineData("bone")]
    [InlineData("toy_car")]
    [InlineData("crystal")]
    [InlineData("coin")]
    [InlineData("ball")]
    public void Whatever_lies_loose_in_a_tunnel_comes_back_where_it_lay(string what)
    {
        using var game = Play.NewGame().WithPlainEarth(firstColumn: 9, lastColumn: 15, rows: 4);
        game.WalkTo(14).Dig(Direction.Down, 2).Dig(Direction.Left, 3);
        // Lies in the open tunnel, a little off the middle of column 13, so an item put back at
        // the centre of its cell would be noticed.
        var spot = new Vector2(13.2f, -1);
        // Goods, crystals, coins and balls have their own ways to be spawned; the remaining names,
        // bone and toy_car, are finds.
        var item = what switch
        {
            "sausage" => ItemsController.Instance.SpawnFreeUseableItems(Goods.BasicFood, spot.X, spot.Y),
            "crystal" => ItemsController.Instance.SpawnFreeItem(ItemTemplates.Crystal.Prototype.Object, spot),
            "coin" => ItemsController.Instance.SpawnFreeItem(ItemTemplates.Gold.Prototype.Object, spot),
            "ball" => ItemsController.Instance.SpawnFreeItem(ItemTemplates.RollBall.Prototype.Object, spot),
            _ => Loot.Drop(what, spot),
        };
        game.StepSeconds(3);
        // Noted after three seconds, once the item has come to rest, and compared exactly with the
        // state after the restart.
        var lay = (item!.Object.Name, item.Position, item.Count);

        game.Restart().StepSeconds(3);

        // Loose goods and other items are kept in two lists, so both are searched.
        var loose = ItemsController.Instance.useableItemsBehaviour.Concat(Items)
            .Where(it => it.state == ItemState.Free)
            .Select(it => (it.Object.Name, it.Position, it.Count));
        Assert.Contains(lay, loose);
    }

    /// <summary>A find under the open lawn with nothing but diggable earth above it.</summary>
    private static (int Column, int Row) ShallowestFind() => Items
        .Where(item => item.iteminside is not null)
        .Select(item => (item.inBlock!.Column, item.inBlock.Row))
        .Where(at => at.Column is > 10 and < 16)
        .Where(at => Enumerable.Range(0, at.Row).All(row => MapController.getBC(at.Column, row, true)!.IsDigable))
        .MinBy(at => at.Row);
}
