/*
 * Checks the six slots of the inventory, the panel that shows them, the storage chest and how all
 * of it is saved. Tests fill slots with Give, act through the panel or the controllers, and
 * compare Carried and Stored, which turn the slots into short text such as "0:torch 2:food_small".
 * RestartWith changes a saved row and loads the game again, which is how blocked slots and damaged
 * saves are set up. The game runs on the lawn unless a test digs, and that decides which goods can
 * be used.
 */
using Mudpaw.App;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.World;

namespace Mudpaw.Tests.Items;

public sealed class InventoryTests : IDisposable
{
    private readonly Play game = Play.NewGame();

    /// <summary>
    /// Looked up at each access, so the helpers below hold on to no controller across a restart.
    /// </summary>
    private static InventoryItemsController Inventory => InventoryItemsController.Instance;

    private static ItemPanelController Panel => ItemPanelController.Instance;

    private static string Carried => Describe(Inventory.inventoryItems);

    private static string Stored => Describe(Inventory.chestItems);

    private static bool StorageChestShown =>
        TopObjectRegistrator.Instance.PlaceOf(TopObjectTypes.CHEST)!.Object.Children.Any(prop => prop.IsActiveInScene);

    private static float StorageChestColumn =>
        BackgroundController.Instance.GetTopObject(TopObjectTypes.CHEST)!.Position.X;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_purchase_is_charged_only_when_the_good_gets_a_slot_of_the_inventory()
    {
        var torch = Goods.WithId("torch");
        var beacon = Goods.WithId("beacon_red");
        // One coin short of the price must be refused for lack of gold.
        MoneyController.Instance.SetMoney(ShopPrice.Of(torch) - 1);
        Assert.Equal(BuyResult.HAVE_NO_GOLD, Inventory.BuyItem(torch, showAlerts: false));

        MoneyController.Instance.SetMoney(10_000);
        Assert.Equal(BuyResult.SUCCESS, Inventory.BuyItem(beacon, showAlerts: false));
        Assert.Equal(BuyResult.CANT_BUY, Inventory.BuyItem(beacon, showAlerts: false));
        // The beacon and five rockets fill all six slots, so the torch is refused for want of a
        // slot although there is gold for it.
        Give("rocket", "rocket", "rocket", "rocket", "rocket");
        Assert.Equal(BuyResult.HAVE_NO_SLOT, Inventory.BuyItem(torch, showAlerts: false));

        // One beacon has been paid for; the three refusals cost nothing and put nothing into the
        // chest.
        Assert.Equal(10_000 - ShopPrice.Of(beacon), MoneyController.Instance.Money);
        Assert.Equal("", Stored);
    }

    [Fact]
    public void A_good_without_a_slot_waits_at_the_feet_of_the_dog_until_one_is_free()
    {
        Give("food_small", "rocket", "rocket", "rocket", "rocket", "rocket");
        Goods.WithId("torch").OnBuy(onlyInventory: true);
        game.StepSeconds(2);
        Assert.DoesNotContain("torch", Carried);

        // Eating the food empties slot 0, the one place where the waiting torch can then go.
        game.UseSlot(0).StepSeconds(3);

        Assert.StartsWith("0:torch", Carried);
    }

    [Fact]
    public void The_panel_halts_the_game_and_uses_one_good_where_it_can_be_used()
    {
        Give("tnt_small", "food_small", "food_small");
        // Dynamite is refused on the lawn, so this tap uses nothing and the panel stays open with
        // time halted.
        game.OpenInventory().Click("Slot0");
        game.StepSeconds(1);
        Assert.Equal(0, Clock.Scale);

        // Found while the panel is still open, so that the tap on it can follow directly after
        // slot 1 has been used. That second tap must do nothing: the food in slot 2 stays.
        var third = game.Reach("Slot2");
        game.Click("Slot1");
        game.Click(third);
        game.StepSeconds(1);

        Assert.Equal("0:tnt_small 2:food_small", Carried);
        Assert.Equal(1, Clock.Scale);
        Assert.False(ItemPanelController.blockAnything);
    }

    [Fact]
    public void The_back_key_rolls_the_open_panel_up_and_the_game_runs_on()
    {
        Give("food_small");
        game.OpenInventory();
        Assert.True(Panel.IsOpened() && ItemPanelController.blockAnything);

        game.Key(Key.Escape);
        game.StepSeconds(1);
        Assert.False(Panel.IsOpened() || ItemPanelController.blockAnything);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Neither_a_use_with_the_panel_closed_nor_reopening_it_at_once_locks_it()
    {
        Give("food_small", "food_small");
        // Goes past the button to the handler itself while the panel is closed. The food in slot 0
        // is still eaten, which is why nothing is left at the end.
        Panel.OnClick(Panel.elements[0]);

        // The second tap closes the panel and the third opens it again with no time in between.
        game.OpenInventory().TapInventory();
        Assert.False(Panel.IsOpened());
        game.TapInventory().StepSeconds(1);
        Assert.Equal(0, Clock.Scale);
        game.Click("Slot1");

        Assert.Equal("", Carried);
    }

    [Fact]
    public void Steering_closes_the_panel_and_the_dog_runs_at_once()
    {
        var start = game.DogCell.Column;
        game.OpenInventory().WalkTo(start + 1);

        Assert.False(Panel.IsOpened());
    }

    [Fact]
    public void A_blocked_slot_takes_nothing_until_it_is_bought_free_for_good()
    {
        // Blocks slots 0 and 1, so the torch goes to slot 2.
        RestartWith(SaveController.INVENTORY_BLOCK_DATA, _ => "11");
        Give("torch");
        CrystalController.Instance.SetCrystals(19);

        // Freeing slot 1 takes 10 of the 19 crystals. The 9 left do not pay for slot 0, which
        // stays blocked, and after the restart the rocket goes to slot 1.
        game.OpenInventory().Click("Slot1");
        game.Click("Slot0");
        Assert.False(Panel.IsOpened());
        game.Restart();
        Give("rocket");

        Assert.Equal("1:rocket 2:torch", Carried);
        Assert.Equal(9, CrystalController.Instance.Crystals);
    }

    [Fact]
    public void Dragging_in_the_chest_window_moves_and_swaps_goods_and_a_restart_keeps_them()
    {
        // Blocks the sixth slot, which is BagSlot5.
        RestartWith(SaveController.INVENTORY_BLOCK_DATA, _ => "000001");
        Give("torch", "rocket", "pointer");
        ChestWindowController.Instance.Show();

        // The torch goes to chest slot 7, then trades places with the rocket in bag slot 1. The
        // rocket moves on to chest slot 14 and the pointer to bag slot 4. The next two drags
        // change nothing, since slot 5 is blocked and slot 0 is empty. The last is cut off by the
        // restart before its release, so the torch stays in slot 1.
        game.Drag("BagSlot0", "ChestSlot7").Release();
        game.Drag("ChestSlot7", "BagSlot1").Release();
        game.Drag("ChestSlot7", "ChestSlot14").Release();
        game.Drag("BagSlot2", "BagSlot4").Release();
        game.Drag("BagSlot4", "BagSlot5").Release();
        game.Drag("BagSlot0", "BagSlot1").Release();
        game.Drag("BagSlot1", "ChestSlot0").Restart();

        Assert.Equal(("1:torch 4:pointer", "14:rocket"), (Carried, Stored));
    }

    [Fact]
    public void Only_an_old_save_has_the_chest_on_the_lawn_and_a_beacon_taken_back_to_a_full_inventory_waits_in_it()
    {
        game.WalkTo(StorageChestColumn).StepSeconds(0.5f);
        Assert.Equal((null, false), (Play.Locate("WorldButton/Action"), StorageChestShown));

        game.AgeTheSave(TopChestTrigger.FirstVersionWithoutStorage - 1);
        Assert.True(StorageChestShown);
        game.WalkTo(12).StepSeconds(1);
        Goods.WithId("beacon_red").ClickFromPanel();
        // Six goods fill the inventory after the beacon has been placed, which leaves the chest as
        // the place for it.
        Give("torch", "rocket", "pointer", "food_small", "heal_small", "tnt_small");
        game.Click("TakeBack");
        game.Step();
        Assert.Equal("0:beacon_red", Stored);

        game.WalkTo(StorageChestColumn).StepSeconds(0.5f);
        game.Click("WorldButton/Action");
        game.StepSeconds(1);
        game.Drag("ChestSlot0", "BagSlot0").Release();

        // The drag onto a taken slot swaps the two goods. The first 12 characters of Carried are
        // exactly "0:beacon_red".
        Assert.Equal(("0:torch", "0:beacon_red"), (Stored, Carried[..12]));
    }

    /// <summary>
    /// In order: a slot number past the last slot 5, one that is no number, one used twice, where
    /// the first entry wins, an unknown GUID, and text whose structure is broken, which leaves the
    /// inventory empty.
    /// </summary>
    [Theory]
    [InlineData("<pairKey>0<", "<pairKey>6<", "1:rocket")]
    [InlineData("<pairKey>0<", "<pairKey>first<", "1:rocket")]
    [InlineData("<pairKey>1<", "<pairKey>0<", "0:tnt_small")]
    [InlineData(Goods.BasicTntGuid, "unknown", "1:rocket")]
    [InlineData("</Array", "<", "")]
    public void A_bad_saved_entry_is_skipped_and_saving_goes_on(string good, string bad, string expected)
    {
        Give("tnt_small", "rocket");
        RestartWith(SaveController.NEW_INVENTORY_ITEMS_INVENTORY_ITEM, text => text.Replace(good, bad));
        Assert.Equal(expected, Carried);

        Give("torch");
        game.Restart();

        Assert.Contains("torch", Carried);
    }

    [Fact]
    public void The_slot_rows_of_the_oldest_saves_are_taken_over_once()
    {
        Inventory.Save(full: true);
        // Removes the row of the present format, just written by Save, and puts old slot rows in
        // its place. Chest slot 99 does not exist, so that good is dropped.
        var database = DBController.Instance;
        database.DeleteObject(database.GetParamData(SaveController.NEW_INVENTORY_ITEMS_INVENTORY_ITEM, 0)!);
        database.AddObject(new DBBagSlotData { guid = Goods.BasicTntGuid, IsChestSlot = true, SlotNumber = 99 });
        database.AddObject(new DBBagSlotData { guid = Goods.BasicTntGuid, IsChestSlot = true, SlotNumber = 3 });
        database.AddObject(new DBBagSlotData { guid = Goods.BasicFoodGuid, type = 1 });

        // The first restart takes the old rows over; the second would show doubled goods if they
        // were taken over again.
        game.Restart().Restart();

        Assert.Equal(("0:food_small", "3:tnt_small"), (Carried, Stored));
    }

    /// <summary>
    /// Keeps the order in which the dictionary yields its slots, and the expected texts depend on
    /// it.
    /// </summary>
    private static string Describe(IReadOnlyDictionary<int, ItemData> slots) =>
        string.Join(' ', slots.Select(slot => $"{slot.Key}:{slot.Value.item.Object.Name}"));

    private static void Give(params string[] ids)
    {
        foreach (var id in ids)
            Inventory.SetItemToSlot(Goods.WithId(id), onlyInventory: true);
    }

    private void RestartWith(int rowId, Func<string, string> edit)
    {
        // Saves first, so that the row exists and holds the present slots when edit gets its text.
        // The change takes effect only with the restart, which reads it.
        Inventory.Save(full: true);
        var row = DBController.Instance.GetParamData(rowId, 0)!;
        row.StringValue = edit(row.StringValue);
        DBController.Instance.AddObject(row);
        game.Restart();
    }
}
