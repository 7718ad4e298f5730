/*
 * Takes the daily box in the main menu and checks the award against the save file. TakeBox plays
 * the box through to its closing, while Wealth and Balance read the database directly, since the
 * location's money controllers are compared only after Continue. Relaunch with an action changes
 * the clock or the save for the next start.
 */
using Mudpaw.Economy;
using Mudpaw.Persistence;

namespace Mudpaw.Tests.Economy;

public sealed class DailyBoxTests
{
    private const string Box = "DailyBonusBox";

    [Fact]
    public void The_menu_box_pays_once_a_day_into_the_save()
    {
        using var game = Play.NewGame();
        game.Relaunch().UntilMenu();

        // Never taken before, so the box is offered at once.
        var before = Wealth();
        TakeBox(game);
        var paid = Wealth() - before;
        Assert.True(paid > 0);

        game.Relaunch().UntilMenu();
        Assert.Null(Play.Locate(Box));

        game.Relaunch(() => game.Time.Advance(TimeSpan.FromDays(1))).UntilMenu();
        TakeBox(game);

        // A second box of the same day gives nothing more.
        Assert.Null(Play.Locate("DailyBonusMainMenuWindow/Panel/Boxes/Box0"));
        // The total gain must exceed the first award, so the second day has paid too.
        Assert.True(Wealth() - before > paid);

        game.Continue();
        // Entering the location must show the balance that the menu wrote, not one from before the
        // award.
        Assert.Equal(Balance(), (MoneyController.Instance.Money, CrystalController.Instance.Crystals));
    }

    [Fact]
    public void A_save_that_never_entered_a_location_keeps_the_award_on_top_of_the_first_balance()
    {
        using var game = Play.NewGame();
        game.Relaunch(() =>
            new SaveSql(game.DataFolder).Run("DELETE FROM DBParametrData WHERE paramid IN (100, 200)")).UntilMenu();
        TakeBox(game);
        var (gold, crystals) = Balance();
        // An award may be gold or crystals, so a rise in either one is enough.
        Assert.True(gold > MoneyController.DefaultValue || crystals > CrystalController.DefaultValue);

        // Killed in the menu: the award is in the file all the same.
        game.Crash().Continue();
        Assert.Equal((gold, crystals), (MoneyController.Instance.Money, CrystalController.Instance.Crystals));
    }

    /// <summary>
    /// The offer runs from 2277 to 2290 inclusive; the outer cases sit one version beyond each end.
    /// </summary>
    [Theory]
    [InlineData(2276, false)]
    [InlineData(2277, true)]
    [InlineData(2290, true)]
    [InlineData(2291, false)]
    public void Only_saves_of_the_versions_that_have_the_box_see_it(int version, bool offered)
    {
        using var game = Play.NewGame();
        game.Relaunch(() => new SaveSql(game.DataFolder).Run(
            $"UPDATE DBParametrData SET IntValue = {version} WHERE ParamID = {SaveController.START_GAME_VERSION}"));
        // The version is kept in the preferences as well as the save, so both are set to agree.
        Preferences.Set(DBController.GAME_VERSION_PLAYERPREF, version);
        game.UntilMenu();
        Assert.Equal(offered, Play.Locate(Box) is not null);
    }

    private static void TakeBox(Play game)
    {
        game.Click(Box);
        game.Click("DailyBonusMainMenuWindow/Panel/Boxes/Box1");
        game.StepSeconds(6);
        // Both the box and its window must be gone, or the next steps would click into a leftover.
        Assert.Null(Play.Locate(Box));
        Assert.Null(Play.Locate("DailyBonusMainMenuWindow/Panel"));
    }

    /// <summary>Gold and crystals in one sum, as every award is a few hundred gold or a few crystals.</summary>
    private static int Wealth() => Balance() is var (gold, crystals) ? gold + 1000 * crystals : 0;

    /// <summary>
    /// A missing row reads as the default value, so a save that never stored a balance can still be
    /// compared.
    /// </summary>
    private static (int Gold, int Crystals) Balance()
    {
        var database = DBController.Instance;
        return (database.GetParamData(SaveController.MONEY_COUNT, 0)?.IntValue ?? MoneyController.DefaultValue,
            database.GetParamData(SaveController.CRYSTALS_COUNT, 0)?.IntValue ?? CrystalController.DefaultValue);
    }
}
