/*
 * Follows the game from launch to play: the first start, the menu's choices, new games, reloads,
 * and loads that fail. Most tests change something in a running game, often the money, start the
 * game again and look at what came back. Relaunch stops short of play, so the test goes on through
 * the menu, while Restart leads straight back into the game. An action given to Relaunch runs
 * between the two games, which is where save files can be swapped.
 */
using Mudpaw.App;
using Mudpaw.Economy;
using Mudpaw.Persistence;
using Mudpaw.Tests.Persistence;
using Mudpaw.World;

namespace Mudpaw.Tests.App;

public sealed class StartupTests
{
    [Fact]
    public void A_first_launch_goes_from_the_logo_into_the_garden_without_input()
    {
        using var game = Play.Launch();
        string[] milestones =
        [
            "FirstSceneGameLoader LoadMainMenu()", "LoadingScreen constructor", "LoadingScreen awake",
            "LoadingScreen check FIRSTLOAD True", "FirstSceneGameLoader logoimage stop playing",
            "LoadingScreen StartLoading", "LoadingScreen LoadBundles dogs finish", "Loading _Begin from begin bundle",
            "LoadingScreen check FIRSTLOAD False", "LoadingScreen LoadMainLevel", "Loading Main from main bundle",
        ];

        // The lines are awaited in the order of the list, so the wait that fails names the step at
        // which the start got stuck.
        foreach (var line in milestones)
            game.WaitForLog(line);

        game.UntilPlayable();
        Assert.Equal((2290, 1), (Preferences.GetInt("game_version"), Preferences.GetInt("launch_counter")));
        Assert.Equal((0, 30), (LevelController.currentLevel, Device.FrameRateCap));
        // Only the comics stay, for they may play at any moment.
        Assert.Equal([Resourcer.COMICS_BUNDLE], BundleManager.GetLoadedAssetsBundles());
    }

    [Theory]
    [InlineData("Play", 777)]
    [InlineData("NewGame", MoneyController.DefaultValue)]
    public void The_menu_continues_the_save_or_starts_afresh(string button, int gold)
    {
        using var game = Play.NewGame();
        MoneyController.Instance.SetMoney(777);

        game.Relaunch().UntilMenu();
        if (button == "Play")
            game.PressPlay();
        else
            game.Click(button);

        game.UntilPlayable();
        Assert.Equal(gold, MoneyController.Instance.Money);

        // One more coin and a restart show that the chosen game is also the one being saved: 777
        // becomes 778, not the default plus one.
        MoneyController.Instance.AddMoney(1);
        game.Restart();
        Assert.Equal(gold + 1, MoneyController.Instance.Money);
    }

    [Theory]
    [InlineData("Japanese", "マッドポー")]
    [InlineData("Chinese", "")]
    [InlineData("English", "")]
    public void The_menu_reads_its_title_out_under_it_in_Japanese_only(string language, string line)
    {
        using var game = Play.NewGame();
        game.Click("PauseButton");
        game.Click("Language");
        game.StepSeconds(1);
        game.ScrollToAndClick(language);

        // The language is chosen in the game, but the title is on the menu, so a relaunch is
        // needed to see it, and the choice has to survive it.
        game.Relaunch().UntilMenu();

        // Single also demands that the label exists exactly once in each language, whatever it
        // reads.
        var underTitle = Play.Labels().Single(label => label.Element.Name == "TitleUnderLogo");
        Assert.Equal((line, false), (underTitle.Text, underTitle.Overflows));
    }

    [Fact]
    public void A_new_game_keeps_the_erased_save_to_be_put_back()
    {
        using var game = Play.NewGame();
        MoneyController.Instance.SetMoney(777);
        game.Relaunch().UntilMenu().Click("NewGame");
        game.UntilPlayable();
        Assert.Equal(MoneyController.DefaultValue, MoneyController.Instance.Money);

        // The save and the preferences are kept as separate files and must go back together, while
        // no game has them open.
        game.Relaunch(() =>
        {
            PutBack(DBController.ERASED_SAVE_NAME, SQLiteController.DB_NAME);
            PutBack(DBController.ERASED_PREFERENCES_NAME, Preferences.FileName);
        }).Continue();
        Assert.Equal(777, MoneyController.Instance.Money);

        // The new game has already written files under these names, and without overwrite the move
        // would throw.
        void PutBack(string kept, string name) =>
            File.Move(Path.Combine(game.DataFolder, kept), Path.Combine(game.DataFolder, name), overwrite: true);
    }

    /// <summary>The safety copy cannot take its name, as when the disk fills up on its last bytes; or the erasing has
    /// no room for its journal.</summary>
    [Theory]
    [InlineData(true, "could not be written")]
    [InlineData(false, "The disk is full")]
    public void A_new_game_that_cannot_be_written_erases_nothing_says_why_and_leaves_no_unfinished_copy(
        bool copyFails, string reason)
    {
        using var game = Play.NewGame();
        MoneyController.Instance.SetMoney(777);
        game.Relaunch().UntilMenu();
        // Declared after the game, the disk is disposed before it.
        using var disk = new FailingDisk(game);
        // A folder that is not empty stands where the safety copy should go, so no file can take
        // that name. In the other case the writing itself is refused.
        if (copyFails)
            Directory.CreateDirectory(Path.Combine(game.DataFolder, DBController.ERASED_SAVE_NAME, "in the way"));
        else
            disk.RefuseWrites(FailingDisk.Full);

        game.Click("NewGame");
        game.Step();

        Assert.Contains("A new game could not be started", LoadingScreen.instance.FailureText);
        Assert.Contains(reason, LoadingScreen.instance.FailureText);
        // A copy given up halfway must not stay behind under its temporary name.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp"));
        // Writes have to work again before the relaunch, which then shows that the old save came
        // through both failures.
        disk.Mend();
        game.Relaunch().Continue();
        Assert.Equal(777, MoneyController.Instance.Money);
    }

    [Fact]
    public void The_back_key_leaves_the_game_even_from_the_logo()
    {
        using var game = Play.Launch();
        // Two steps after launch the logo is still up and there is no menu yet to handle the key.
        game.Step(2);

        game.Key(Key.Escape);

        Assert.True(Engine.QuitRequested);
    }

    [Fact]
    public void Reloading_a_location_saves_it_first()
    {
        using var game = Play.NewGame();
        // The old controller is held on to so that the test can tell a real reload from none: it
        // must be gone, and its successor must have read 42 from the save.
        var before = MoneyController.Instance;
        before.SetMoney(42);

        LevelController.Instance.LoadCurrentLevel();
        game.UntilPlayable();

        Assert.False(before.Exists());
        Assert.Equal(42, MoneyController.Instance.Money);
    }

    [Fact]
    public void A_damaged_save_stops_the_load_and_is_moved_aside_whole_with_its_journal()
    {
        const string Garbage = "This is not a save file at all.";
        // Whatever the journal holds, it belongs with the file. This one is of a kind that opening leaves alone.
        const string Journal = "\0Nor is this its journal.";
        using var game = Play.NewGame();
        MoneyController.Instance.SetMoney(777);
        var save = Path.Combine(game.DataFolder, "DB.s3db");
        var kept = Path.Combine(game.DataFolder, "DB.damaged-1.s3db");
        // Closing the first game gets the 777 into the file before its bytes are copied as the
        // good save.
        game.Relaunch();
        var copy = File.ReadAllBytes(save);
        game.AllowExceptions = true;

        game.Relaunch(() =>
        {
            File.WriteAllText(save, Garbage);
            File.WriteAllText(save + "-journal", Journal);
        }).StepSeconds(10);

        Assert.Contains(save, LoadingScreen.instance.FailureText);
        Assert.Contains(kept, LoadingScreen.instance.FailureText);
        // The load stays unfinished: the game halts on the message and does not go on with an
        // empty save.
        Assert.True(LoadingScreen.IS_LOADING_NOW);
        // One more launch must leave the damaged pair as it was put aside, neither overwriting nor
        // cleaning it up.
        game.Relaunch();
        Assert.Equal((Garbage, Journal), (File.ReadAllText(kept), File.ReadAllText(kept + "-journal")));

        // With the good bytes back under the usual name, the game goes on as if nothing had
        // happened.
        game.Relaunch(() => File.WriteAllBytes(save, copy)).Continue();
        Assert.Equal(777, MoneyController.Instance.Money);
    }

    [Fact]
    public void A_missing_asset_is_a_failed_load_and_neither_it_nor_a_throwing_callback_stops_the_queue()
    {
        using var game = Play.NewGame();
        game.AllowExceptions = true;
        var arrived = new List<string>();

        // Three requests wait in one queue: an asset that does not exist, one whose callback
        // throws, and a sound one. Only the last may be recorded, so a missing asset never calls
        // back, and neither trouble keeps the third from arriving.
        AssetLoadingManager.EnqueueOpertion<UniLocationData>(
            "location0", "UniLocation_77", _ => arrived.Add("missing"));
        AssetLoadingManager.EnqueueOpertion<Sprite>("begin", "sun", _ => throw new InvalidOperationException("Woof"));
        AssetLoadingManager.EnqueueOpertion<Sprite>("begin", "sky", sprite => arrived.Add(sprite.Name));
        game.Step(5);

        Assert.Equal(["sky"], arrived);
        Assert.Equal(Texts.Get("Loading.Failed"), LoadingScreen.instance.FailureText);
    }
}
