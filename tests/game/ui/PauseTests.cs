/*
 * Checks the pause menu: how it opens and closes, what the settings keep through a crash or
 * restart, and how time stops and returns. Clock.Scale is 0 in a pause and 1 in play, and it moves
 * between them gradually, so the tests let time pass before they read it. Restart, Crash and
 * Relaunch-like steps give the later checks a game loaded from what was saved.
 */
using Mudpaw.App;
using Mudpaw.Presentation;
using Mudpaw.UI;
using Mudpaw.World;

namespace Mudpaw.Tests.UI;

public sealed class PauseTests : IDisposable
{
    private readonly Play game = Play.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_back_key_pauses_closes_the_info_panel_first_and_then_the_menu_although_it_was_shown_twice()
    {
        Back();
        // The game is already paused, so this shows the menu a second time; a single Back must
        // still close it later.
        game.Minimise();
        game.Click("ShowInfo");
        Assert.Equal(0, Clock.Scale);

        game.StepSeconds(1);
        Back();
        Assert.Equal((false, true), (PausePanel.Instance.infoGo.Active, PausePanel.IsShown));

        Back();
        Assert.Equal((false, 1f), (PausePanel.IsShown, Clock.Scale));

        Back();
        Assert.True(PausePanel.IsShown);
    }

    [Fact]
    public void A_drag_ends_the_pause_and_steers_on()
    {
        game.Click("PauseButton");
        game.StepSeconds(1);
        var start = game.Dog.Position.X;

        // The press is never let go: the same one closes the menu and then steers the dog to the
        // right.
        game.Press(new Vector2(300, 300));
        game.DragTo(new Vector2(400, 300));
        game.StepSeconds(1);

        Assert.False(PausePanel.IsShown);
        Assert.True(game.Dog.Position.X > start + 1);
    }

    [Fact]
    public void The_switches_and_the_language_survive_even_a_crash_and_muting_silences_everything()
    {
        // Something must be audible at first, or the empty list at the end would prove nothing.
        Assert.NotEmpty(Mixer.Audible);
        // The order matters: the menu must be open for its switches, and the language list for
        // "Brazilian".
        foreach (var control in new[] { "PauseButton", "Sound", "Vibro", "Language", "Brazilian" })
            game.Click(control);

        game.Crash().Continue().Dig(Direction.Down);

        Assert.Equal(
            (true, false, "pt-BR"),
            (SoundsController.instance.isMuted, VibroController.GetActive(), Texts.Culture.Name));
        Assert.Empty(Mixer.Audible);
    }

    [Fact]
    public void The_language_list_offers_every_language_and_the_choice_survives_a_restart()
    {
        game.Click("PauseButton");
        game.Click("Language");
        game.StepSeconds(1);
        string[] names = ["Deutsch", "English", "Español", "Italiano", "Português", "中文", "日本語"];
        var shown = Play.Labels().Where(label => label.Object.Path.Contains("/LanguageList/", StringComparison.Ordinal));
        Assert.Equal(names, shown.Select(label => label.Text));
        // Rows are found by the controller's names, such as "Japanese", although their labels read
        // otherwise.
        Assert.All(LanguageController.instance.GetLanguages(), row => Assert.NotNull(Play.Locate(row)));

        game.ScrollToAndClick("Japanese");
        game.Restart().StepSeconds(1);

        Assert.Equal("ja", Texts.Culture.Name);
    }

    [Fact]
    public void The_hud_comes_back_after_minimising_has_closed_a_window()
    {
        game.WalkTo(17).Click("Wear");
        game.StepSeconds(1);

        game.Minimise();
        game.Click("Resume");
        game.StepSeconds(1);

        Assert.Equal(
            (false, false), (InterfaceController.instance.IsAnyWindowsOpened, InterfaceController.instance.topHided));
    }

    [Fact]
    public void A_game_left_in_mid_air_starts_paused()
    {
        // Digs a shaft and flies up it to row 2 or higher, so that the restart catches the dog off
        // the ground.
        game.WithPlainEarth(14, 14, 6).WalkTo(14).Dig(Direction.Down, cells: 5).Hold(Direction.Up).Until(() => game.DogCell.Row <= 2);

        game.Restart().StepSeconds(1);

        Assert.Equal((true, 0f), (PausePanel.IsShown, Clock.Scale));
        game.Click("Resume");
        game.Until(game.Dog.IsGrounded);
    }

    [Fact]
    public void Time_runs_down_and_up_within_a_third_of_a_second()
    {
        // Down first, then up, as each pass starts where the last ended. At three units a second a
        // sixth of a second covers half the way, and the next quarter is more than the rest needs.
        foreach (var goal in new[] { 0, 1 })
        {
            PausePanel.SpeedRaiseUp = goal == 1;
            game.StepSeconds(1f / 6);
            Assert.InRange(Clock.Scale, 0.39f, 0.61f);
            game.StepSeconds(0.25f);
            Assert.Equal(goal, Clock.Scale);
        }
    }

    /// <summary>
    /// The second after the key lets Clock.Scale reach exactly 0 or 1.
    /// </summary>
    private void Back()
    {
        game.Key(Key.Escape);
        game.StepSeconds(1);
    }
}
