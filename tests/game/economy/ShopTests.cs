/*
 * Buys goods, wear and upgrades through the windows a player uses, and checks gold, crystals and
 * ownership afterwards. Most cases set the purse, open a window, click by name and read the
 * controllers; where a save matters, the game is restarted before the last check. When gold is
 * short, a purchase leads to the alert that offers crystals for the rest. Opening, closing and the
 * guard against late presses are checked as well, with waits that let the windows finish moving.
 */
using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.UI;

namespace Mudpaw.Tests.Economy;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// The test runner creates an instance of the class for each case, so every fact and every row
    /// of a theory starts with a new game, and Dispose ends it.
    /// </summary>
    private readonly Play game = Play.NewGame();

    private static MoneyController Purse => MoneyController.Instance;

    private static CrystalController Gems => CrystalController.Instance;

    private static string BuyTnt => $"Buy.{Goods.BasicTnt.Name}";

    /// <summary>
    /// Adds up all stacks of the item; empty slots are null and count as 0.
    /// </summary>
    private static int TntHeld => InventoryItemsController.Instance.inventoryItems.Values
        .Sum(slot => slot?.item == Goods.BasicTnt ? slot.count : 0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Bought_wear_is_worn_and_paid_once_and_can_be_taken_off()
    {
        game.OpenWardrobe();
        game.ChooseWear("school-satchel");
        // The first click buys the piece and puts it on. The second follows at once and must
        // neither charge again nor take the piece off; after a second of waiting, the same button
        // does take it off.
        game.Click("WearAction");
        game.Click("WearAction");
        Assert.Equal((350, WearState.Used), (Purse.Money, StateOf("school-satchel")));

        game.StepSeconds(1);
        game.Click("WearAction");
        game.CloseWindow();
        Assert.False(InterfaceController.instance.IsAnyWindowsOpened);

        game.Restart();
        Assert.Equal((350, WearState.Sold), (Purse.Money, StateOf("school-satchel")));
    }

    /// <summary>
    /// The change is measured against the bag worn now: the satchel adds 2 to a bare dog and
    /// nothing to itself, and the basket adds 2 more than the satchel. An empty first value leaves
    /// the dog bare.
    /// </summary>
    [Theory]
    [InlineData("", "school-satchel", "+2")]
    [InlineData("school-satchel", "school-satchel", "")]
    [InlineData("school-satchel", "picnic-basket", "+2")]
    public void The_wardrobe_weighs_a_piece_against_what_the_dog_wears_now(string worn, string looked, string shown)
    {
        if (worn != "")
            Dressing.PutOn(worn);
        game.OpenWardrobe();
        game.ChooseWear(looked);

        Assert.Equal(shown, ChangeShown(ParameterLook.Bag));
    }

    /// <summary>
    /// Buying also puts the piece on, so it is then compared with itself and the change must be
    /// empty.
    /// </summary>
    [Fact]
    public void The_piece_just_bought_shows_no_loss()
    {
        game.OpenWardrobe();
        game.ChooseWear("school-satchel");
        game.Click("WearAction");

        Assert.Equal((WearState.Used, ""), (StateOf("school-satchel"), ChangeShown(ParameterLook.Bag)));
    }

    /// <summary>
    /// The rows cover courage alone, a buff together with courage, and a buff alone.
    /// </summary>
    [Theory]
    [InlineData("clown-nose", "Courage +2")]
    [InlineData("truffle-snout", "Shows buried balls   ·   Courage +2")]
    [InlineData("propeller-cap", "Falls do no harm")]
    public void The_wardrobe_card_names_the_courage_and_the_buff_that_the_parameter_rows_leave_out(
        string piece, string bonus)
    {
        game.OpenWardrobe();
        game.ChooseWear(piece);
        Assert.True(Play.Shows(bonus), $"the card of {piece} does not say \"{bonus}\"");
    }

    [Fact]
    public void The_wardrobe_close_button_stays_on_the_screen_in_every_frame_of_the_first_and_a_later_opening()
    {
        // Found before the window is first shown, so the search covers inactive elements too.
        // Single throws unless exactly one path matches.
        var close = Stage.Roots.SelectMany(root => root.Tree()).OfType<Element>()
            .Single(each => each.Path.EndsWith("WearShopWindow/Panel/Close"));
        for (var opening = 1; opening <= 2; opening++)
        {
            WearShopController.Instance.Show();
            for (var frame = 0f; frame < 2.5f; frame += Play.FrameSeconds)
            {
                game.Step();
                // Frames in which the button is inactive or has no area are passed over; the
                // window may still be hidden or already gone.
                if (close is { IsActiveInScene: true, ScreenArea: { } area })
                    Assert.True(OnScreen(area), $"opening {opening}: {area}");
            }

            game.Click("WearShopWindow/Panel/Close");
            game.StepSeconds(2);
        }
    }

    [Fact]
    public void The_wardrobe_closes_while_the_game_stands_still()
    {
        // With a scale of 0 the game clock does not advance, so closing the window must not wait
        // for it.
        game.OpenWardrobe();
        (PausePanel.SpeedRaiseUp, Clock.Scale) = (false, 0);
        game.CloseWindow();

        Assert.False(InterfaceController.instance.IsAnyWindowsOpened);
    }

    /// <summary>
    /// A crystal stands for 100 gold and the number asked is rounded up: 250 missing costs 3
    /// crystals, and the 50 left over stays in the purse; 200 costs exactly 2.
    /// </summary>
    [Theory]
    [InlineData(250, 6, 3, 50)]
    [InlineData(200, 2, 2, 0)]
    public void An_exchange_asks_crystals_for_the_missing_gold_and_finishes_the_purchase(
        int missing, int held, int asked, int change)
    {
        // Set relative to the price, so the rows hold whatever the hat costs, as long as it costs
        // at least the missing amount.
        Purse.SetMoney(ShopPrice.Of(Wear("bobble-hat")) - missing);
        Gems.SetCrystals(held);
        TryToBuy("bobble-hat");
        game.Click("Exchange");

        Assert.Equal((change, held - asked, WearState.Used), (Purse.Money, Gems.Crystals, StateOf("bobble-hat")));
    }

    [Fact]
    public void Without_the_crystals_the_alert_changes_nothing_and_the_back_key_closes_only_the_alert()
    {
        Purse.SetMoney(0);
        // One crystal is worth 100 gold, too little for the hat, so Buy must leave both balances
        // and the hat as they are.
        Gems.SetCrystals(1);
        TryToBuy("bobble-hat");
        UniversalAlertWindow.instance.Buy();
        game.CloseWindow();

        Assert.Equal((0, 1, WearState.NotSold), (Purse.Money, Gems.Crystals, StateOf("bobble-hat")));
        Assert.False(UniversalAlertWindow.instance.Object.Active);
        Assert.True(WearShopWindow.Instance.Object.Active);
    }

    [Fact]
    public void The_exchange_for_tnt_goes_by_the_discounted_price()
    {
        Dressing.PutOn(WearBehaviour.Catalogue.First(wear => wear.GetBuff().buff == BuffType.TNT_PRICE).Object.Name);
        var price = ShopPrice.Of(Goods.BasicTnt);
        Assert.True(price < Goods.BasicTnt.GetBuyAbleParams()!.GetPrice());

        // Exactly the discounted price: the first click succeeds and empties the purse, so the
        // second is short of the whole price and the alert has to name it.
        Purse.SetMoney(price);
        game.OpenShop();
        game.Click(BuyTnt);
        Assert.Equal((0, 1), (Purse.Money, TntHeld));

        game.Click(BuyTnt);
        game.StepSeconds(0.5f);
        var texts = UniversalAlertWindow.instance.Object.FindAllBelow<Label>();
        // The spaces make the price match as a whole number; 90 would otherwise also be found in
        // 190.
        Assert.Contains(texts, text => text.Text.Contains($" {price} "));
        game.Click("Exchange");
        Assert.Equal(2, TntHeld);
    }

    [Fact]
    public void Minimising_closes_the_shop_with_its_alert_and_frees_the_dog()
    {
        Purse.SetMoney(0);
        game.OpenShop();
        // With an empty purse this opens the alert above the shop, so two windows have to close.
        game.Click(BuyTnt);
        game.Minimise();

        Assert.False(InterfaceController.instance.IsAnyWindowsOpened);
    }

    [Fact]
    public void An_old_save_buys_a_level_through_the_exchange_and_keeps_it()
    {
        game.AgeTheSave();
        Purse.SetMoney(100);
        UpgradeWindow.Instance.Show();
        game.StepSeconds(1);
        game.Click("Upgrade");
        game.StepSeconds(0.5f);
        game.Click("Exchange");

        game.Restart();
        Assert.Equal((0, 4, 1), (Purse.Money, Gems.Crystals, FoodController.Instance.Upgrader.GetUpgradeLevel()));
    }

    [Fact]
    public void The_award_cannot_be_closed_while_it_opens_and_goes_by_itself()
    {
        var award = InterfaceController.instance.awardScreen;
        award.ShowAsGetBall();
        // Pressed while the award is still opening, so it must have no effect: the award stands
        // after 3 s and is gone after 5.
        game.Key(Key.Escape);
        game.StepSeconds(3);
        Assert.True(award.Object.Active);

        game.StepSeconds(2);
        Assert.False(InterfaceController.instance.IsAnyWindowsOpened);
    }

    [Fact]
    public void A_press_just_too_late_for_an_award_that_went_by_itself_opens_nothing_under_it()
    {
        // Keeps the place of the button rather than its name, so the later clicks press that point
        // whatever lies on top.
        var pause = game.Reach("PauseButton");
        InterfaceController.instance.awardScreen.Show(Assets.Sprite("main/pickups/crystal"), 1);
        game.StepUntil(() => !InterfaceController.instance.awardScreen.Object.Active, 6, "the award goes by itself");
        // Comes in the very frame in which the award has gone, as from a player who meant to close
        // it. The same press must work a good second later.
        game.Click(pause);
        game.StepSeconds(0.2f);
        Assert.False(PausePanel.IsShown);

        game.StepSeconds(1);
        game.Click(pause);
        game.StepSeconds(0.2f);
        Assert.True(PausePanel.IsShown);
    }

    [Fact]
    public void Gold_and_crystals_stop_at_the_largest_balance_and_keep_it_after_a_restart()
    {
        // Adding 100 goes 90 beyond the largest int, which would wrap to a negative balance if it
        // were not held at the limit.
        Purse.SetMoney(int.MaxValue - 10);
        Gems.SetCrystals(int.MaxValue - 10);
        Purse.AddMoney(100);
        Gems.AddCrystals(100);
        Assert.Equal((int.MaxValue, int.MaxValue), (Purse.Money, Gems.Crystals));

        game.Restart();
        Assert.Equal((int.MaxValue, int.MaxValue), (Purse.Money, Gems.Crystals));
    }

    /// <summary>
    /// Row 0 is the TNT and row 1 the hat. The hat ends as Sold, not Used: unlike the wardrobe,
    /// this shop does not put it on.
    /// </summary>
    [Theory]
    [InlineData(0, 1, WearState.NotSold)]
    [InlineData(1, 0, WearState.Sold)]
    public void A_row_of_the_first_shop_design_hands_over_what_it_is_paid_for(int row, int tnt, WearState hat)
    {
        var shop = InterfaceController.instance.AddWindow(new ShopController([Goods.BasicTnt], [Wear("bobble-hat")]));
        shop.Show();
        game.StepSeconds(1);
        var (before, price) = (TntHeld, row == 0 ? ShopPrice.Of(Goods.BasicTnt) : ShopPrice.Of(Wear("bobble-hat")));
        Purse.SetMoney(price);

        shop.Object.FindAllBelow<ShopItemBehaviour>().ElementAt(row).Buy();

        Assert.Equal((0, before + tnt, hat), (Purse.Money, TntHeld, StateOf("bobble-hat")));
    }

    /// <summary>
    /// For an upright rectangle, two opposite corners inside the screen mean that all of it is
    /// inside.
    /// </summary>
    private static bool OnScreen(Rect area) => Screen.Area.Contains(area.Min) && Screen.Area.Contains(area.Max);

    private static WearBehaviour Wear(string piece) =>
        WearBehaviour.Catalogue.Single(wear => wear.Object.Name == piece);

    private static WearState StateOf(string piece) => WearController.Instance.GetStateOfWear(Wear(piece));

    /// <summary>
    /// Half a second lets the alert open when gold is short, so callers can press its buttons
    /// straight away.
    /// </summary>
    private void TryToBuy(string piece)
    {
        game.OpenWardrobe();
        game.ChooseWear(piece);
        game.Click("WearAction");
        game.StepSeconds(0.5f);
    }

    /// <summary>
    /// Single makes the check fail if the row of the parameter is missing or shown twice.
    /// </summary>
    private static string ChangeShown(ParameterLook parameter) => Play.Labels()
        .Single(label => label.Object.Path.EndsWith($"{parameter.NameKey}/Change", StringComparison.Ordinal)).Text;
}
