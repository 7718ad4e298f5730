/*
 * Opens the daily chest that older saves find in the location, and checks its award, its count of
 * days and the popup that hands it over. OlderSave makes such a save, and OpenChest must come
 * next, as it walks to the chest before clicking its button. The last test uses the same popup for
 * the end of the game, in a new save that has no chest.
 */
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.Services;
using Mudpaw.Tests.Services;

namespace Mudpaw.Tests.Economy;

public sealed class DailyChestTests
{
    private static DailyBonusController? Chest => DailyBonusController.instance;

    [Fact]
    public void An_older_save_opens_the_chest_once_a_day_and_its_award_grows_with_the_days_in_a_row()
    {
        using var game = OlderSave();
        Assert.NotNull(Chest);
        var gold = MoneyController.Instance.Money;
        OpenChest(game);
        Assert.True(Play.Shows("Day 1 gift"));
        game.Click("Bonus/Get");
        game.StepSeconds(6);
        Assert.Equal(gold + 200, MoneyController.Instance.Money);

        game.Restart();
        Assert.Null(Chest);

        game.Restart(() => game.Time.Advance(TimeSpan.FromDays(1)));
        // The combo counts from zero: 0 goes with the day 1 gift, 1 with day 2.
        Assert.Equal(1, DailyBonusController.GetDayCombo());
        OpenChest(game);
        Assert.True(Play.Shows("Day 2 gift"));
        Assert.Equal((Goods.BasicFood, 2), (Chest!.GetItem(), Chest.GetItemCount()));

        // A whole day missed starts the days again.
        game.Restart(() => game.Time.Advance(TimeSpan.FromDays(2)));
        Assert.Equal(0, DailyBonusController.GetDayCombo());
    }

    [Fact]
    public void Once_a_video_is_ready_the_chest_offers_its_award_twice_over_for_watching_it()
    {
        using var game = OlderSave();
        var gold = MoneyController.Instance.Money;
        OpenChest(game);
        Assert.Null(Play.Locate("Bonus/Double"));

        var video = new ReadyVideo();
        InGameAdController.behaviour = video;
        // The popup was opened with no video ready, so its slot is set up again after the change
        // for the button to appear.
        DonatPopup.Instance.InitADSlot();
        game.Click("Bonus/Double");
        game.StepSeconds(6);

        // Twice the day 1 gift of 200, for one video shown.
        Assert.Equal((1, gold + 400), (video.Shown, MoneyController.Instance.Money));
        Assert.False(DonatPopup.Instance.Object.Active);
    }

    [Fact]
    public void The_end_of_the_game_shows_only_its_own_panel_and_stops_time_until_it_has_opened()
    {
        using var game = Play.NewGame();
        Assert.Null(DailyBonusController.instance);
        var popup = DonatPopup.Instance;
        popup.Show(DonatType.END_GAME);
        game.StepSeconds(0.3f);
        // After 0.3 seconds the popup is still opening, which is the stretch in which time stands
        // still.
        Assert.Equal(0, Clock.Scale);
        Assert.True(Play.Shows("You made it!"));
        Assert.True(Play.Shows("Thank you for playing!"));
        Assert.Null(Play.Locate("DonatPopup/Panel/Content/Bonus/Get"));

        // Closed while it still opens: time runs again, and the popup stays until it is closed once more.
        popup.Hide();
        Assert.Equal(1, Clock.Scale);
        game.StepSeconds(1);
        Assert.True(popup.Object.Active);
        game.Click("DonatPopup/Panel/Close");
        game.StepSeconds(1.5f);
        Assert.False(popup.Object.Active);
    }

    private static Play OlderSave()
    {
        var game = Play.NewGame();
        game.AgeTheSave(DailyBonusController.LastVersionWithChest);
        return game;
    }

    private static void OpenChest(Play game)
    {
        // The button belongs to the place, so the dog has to stand at the chest before it can be
        // clicked.
        game.WalkTo(Chest!.Position.X).Click("WorldButton/Action");
        game.StepSeconds(1.5f);
    }
}
