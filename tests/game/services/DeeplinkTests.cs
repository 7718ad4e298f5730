/*
 * Checks that promo links pay gold or crystals when the game loads, and that a payout is not
 * repeated. A link raises the added count of its type; the next load pays it and moves it to the
 * used count, which the tests read beside the player's wealth.
 */
using Mudpaw.Economy;
using Mudpaw.Services;
using static Mudpaw.Services.DeeplinkPromoController;

namespace Mudpaw.Tests.Services;

public sealed class DeeplinkTests
{
    private static int Gold => MoneyController.Instance.Money;

    private static int Crystals => CrystalController.Instance.Crystals;

    [Fact]
    public void A_link_at_launch_pays_once_and_never_again_after_a_restart()
    {
        // Set before the game is created, because the link is read during launch.
        HeadlessEngine.NextLaunchLink = "x?promo=1";
        using var game = Play.NewGame();
        Assert.Equal(MoneyController.DefaultValue + 1000, Gold);
        Assert.Null(Device.LaunchLink);

        game.Restart();
        Assert.Equal(MoneyController.DefaultValue + 1000, Gold);
        Assert.Equal((0, 1), (GetAddedPromos(DeeplinkType.GOLD), GetusedPromos(DeeplinkType.GOLD)));
    }

    [Fact]
    public void A_link_that_arrives_after_the_payout_is_kept_for_the_next_load()
    {
        using var game = Play.NewGame();
        var crystals = Crystals;
        onDeeplink("promo=0");
        game.Restart();
        Assert.Equal(crystals + 20, Crystals);

        // Paid, but not yet saved, when the second link comes: the save records one and keeps the other.
        onDeeplink("promo=0");
        DeeplinkPromoController.Save();
        Assert.Equal((1, 1), (GetAddedPromos(DeeplinkType.CRYSTAL), GetusedPromos(DeeplinkType.CRYSTAL)));

        game.Restart();
        Assert.Equal(crystals + 40, Crystals);
        // A third crystal link pays nothing: two payouts of 20 make 40, and the sum stays there
        // after another load.
        onDeeplink("promo=0");
        game.Restart();
        Assert.Equal(crystals + 40, Crystals);
    }

    /// <summary>
    /// In "promo=12" the code is taken from the first digit, so it counts as 1 and gives gold. An
    /// unknown code or an empty link adds nothing.
    /// </summary>
    [Theory]
    [InlineData("game://open?promo=0&promo=1", 1, 0)]
    [InlineData("promo=12", 0, 1)]
    [InlineData("promo=7", 0, 0)]
    [InlineData("", 0, 0)]
    public void Only_the_first_known_code_of_a_link_counts(string link, int crystal, int gold)
    {
        using var game = Play.NewGame();
        onDeeplink(link);
        Assert.Equal(
            (crystal, gold), (GetAddedPromos(DeeplinkType.CRYSTAL), GetAddedPromos(DeeplinkType.GOLD)));
    }
}
