/*
 * Runs the wear shop that older saves get, where wear hangs on a rail that slides from slot to
 * slot. Each test ages a new save to just before the grid shop, opens the window at column 17 and
 * compares what the shop reports with its rail. Empty hangers join the rail only during a slide,
 * so the tests wait before counting.
 */
using Mudpaw.Economy;

namespace Mudpaw.Tests.Economy;

public sealed class HangerShopTests
{
    private static WearShopController Shop => WearShopController.Instance;

    [Fact]
    public void An_older_save_dresses_the_dog_from_hangers_slot_by_slot()
    {
        using var game = Play.NewGame();
        game.AgeTheSave(WearShopController.FirstGridShopVersion - 1);
        game.WalkTo(17).Click("Wear");
        game.StepSeconds(2);
        Assert.True(Shop.Object.Active);
        Assert.False(WearShopWindow.Instance.Object.Active);
        Assert.Equal(WearSlot.HEAD, Shop.currentSlot);
        Assert.Equal(WearSlot.HEAD, Shop.currentWearInited?.Definition.slot);

        // Pressing the slot already shown does nothing; the bag slot slides past two empty hangers to its first.
        game.Click("Slots/Head/Button");
        game.Click("Slots/Bag/Button");
        game.StepSeconds(2);
        Assert.Equal((WearSlot.BAG, 0), (Shop.currentSlot, Shop.currentChoisedElement));
        var shown = WearController.Instance.GetWearsBySlot(WearSlot.BAG);
        // Once the slide is over, the rail holds one hanger for each wear of the slot and no empty
        // ones.
        Assert.Equal(shown.Count, Shop.Rail.Count);

        var wear = Shop.currentWearInited!;
        // The expected sum already includes the gold added on the next line.
        var gold = MoneyController.Instance.Money + 100000;
        MoneyController.Instance.AddMoney(100000);
        game.StepSeconds(1.2f);
        game.Click("WearAction");
        game.StepSeconds(1);
        Assert.Equal(WearState.Used, WearController.Instance.GetStateOfWear(wear));
        // One click both buys the wear and puts it on, taking its price once.
        Assert.Equal(gold - ShopPrice.Of(wear), MoneyController.Instance.Money);

        game.Click("WearShopController/Panel/Close");
        game.StepSeconds(1);
        Assert.False(Shop.Object.Active);
    }

    [Fact]
    public void Closing_slides_the_rail_off_to_empty_hangers_and_keeps_the_hanger_looked_at()
    {
        using var game = Play.NewGame();
        game.AgeTheSave(WearShopController.FirstGridShopVersion - 1);
        game.WalkTo(17).Click("Wear");
        game.StepSeconds(2);
        Shop.OnTap(Shop.Rail[1].Find<HangerController>()!);
        game.StepSeconds(1);
        // Remembers the choice and the rail's length before closing, to compare during and after
        // the slide.
        var (looked, wear, hangers) = (Shop.currentChoisedElement, Shop.currentWearInited, Shop.Rail.Count);
        Assert.Equal(1, looked);

        // The slide ends on an empty hanger before the window goes; it must not become the one looked at.
        game.Click("WearShopController/Panel/Close");
        // At 0.2 seconds the slide is still running, so the two empty hangers can be seen at the
        // end of the rail.
        game.StepSeconds(0.2f);
        Assert.Equal(hangers + 2, Shop.Rail.Count);
        Assert.Null(Shop.Rail[^1].Find<HangerController>());
        game.StepSeconds(1);
        Assert.False(Shop.Object.Active);
        Assert.Equal((looked, wear), (Shop.currentChoisedElement, Shop.currentWearInited));

        game.Click("Wear");
        game.StepSeconds(2);
        // Opening again drops the empty hangers and starts from the head slot.
        Assert.Equal(hangers, Shop.Rail.Count);
        Assert.Equal(WearSlot.HEAD, Shop.currentWearInited?.Definition.slot);
    }

    /// <summary>
    /// The fade is the same on both sides. A distance of 25 takes off a quarter, but 60 leaves 0.5,
    /// not the 0.4 that the same slope would give.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(25, 0.75f)]
    [InlineData(-25, 0.75f)]
    [InlineData(60, 0.5f)]
    public void A_hanger_fades_with_its_distance_from_the_middle(float distance, float alpha) =>
        Assert.Equal(alpha, HangerController.AlphaAt(distance), 3);
}
