/*
 * Puts faults into the save file, the disk or a controller while a whole game runs, then checks
 * what reached the file and what comes back after a restart. Each test changes state through the
 * live controllers, steps the game past an automatic save, and reads the file over SQL, so memory
 * and file can be compared. A crash or relaunch followed by Continue then shows what can be
 * restored from disk alone. Faults come from a broken SQL trigger, a failing disk, a deleted
 * folder or a destroyed controller, and they must be in place before the save or load under test
 * begins.
 */
using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Persistence;
using Mudpaw.World;

namespace Mudpaw.Tests.Persistence;

/// <summary>Saves and loads that go wrong, in the real game.</summary>
public sealed class SaveFaultTests : IDisposable
{
    /// <summary>
    /// Stepping this long must take in a finished automatic save, since the tests read the file
    /// straight after it.
    /// </summary>
    private const float AutoSaveSeconds = 10.5f;

    private readonly Play game = Play.NewGame();

    private SaveSql Save => new(game.DataFolder);

    /// <summary>
    /// Read from the file and not from MoneyController, so it lags behind the live amount until a
    /// save commits.
    /// </summary>
    private long SavedGold => Save.Number("SELECT IntValue FROM DBParametrData WHERE paramid = 200");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_commit_holds_one_moment_of_the_game()
    {
        var totals = new HashSet<long>();
        for (var seconds = 0f; seconds < AutoSaveSeconds; seconds += HeadlessEngine.FrameSeconds)
        {
            // Each frame moves one unit from gold to crystals, so the live sum never changes. A
            // commit that took gold from frame 300 and crystals from frame 302 would store a sum
            // two too high, and the set would gain a second value.
            MoneyController.Instance.SetMoney(MoneyController.Instance.Money - 1);
            CrystalController.Instance.SetCrystals(CrystalController.Instance.Crystals + 1);
            game.Step();
            totals.Add(Save.Number("SELECT sum(IntValue) FROM DBParametrData WHERE paramid IN (100, 200)"));
        }

        // Without this the test could pass with no save at all, because the starting values have
        // the same sum.
        Assert.NotEqual(MoneyController.DefaultValue, SavedGold);
        Assert.Equal([MoneyController.DefaultValue + CrystalController.DefaultValue], totals);
    }

    [Fact]
    public void What_a_failed_commit_held_is_in_the_next()
    {
        game.WithPlainEarth(firstColumn: 11, lastColumn: 13, rows: 3).WalkTo(12);
        // SQLite accepts a trigger that names a missing table and fails only the UPDATE that would
        // fire it. The file stays readable, while a save that updates a parameter cannot commit.
        Save.Run("CREATE TRIGGER Broken BEFORE UPDATE ON DBParametrData BEGIN SELECT * FROM Nowhere; END");
        game.Dig(Direction.Down, 2);
        MoneyController.Instance.SetMoney(42);
        game.StepSeconds(2 * AutoSaveSeconds);
        // The old amount in the file proves that the commits did fail. Otherwise the next part
        // would test nothing.
        Assert.Equal(MoneyController.DefaultValue, SavedGold);

        Save.Run("DROP TRIGGER Broken");
        game.StepSeconds(2 * AutoSaveSeconds);
        // Memory is lost here, so both the gold and the dug cell must come from the commit that
        // followed the failed ones.
        game.Crash().Continue();

        Assert.Equal(42, MoneyController.Instance.Money);
        Assert.True(MapController.getBC(12, 1, true)!.IsEmpty);
    }

    /// <summary>Saved on the way up a shaft, while the hole's lid was open for the dog to fly through.</summary>
    [Fact]
    public void A_dog_saved_inside_a_holes_lid_is_restored_clear_of_it()
    {
        game.WithPlainEarth(firstColumn: 12, lastColumn: 14, rows: 3).WalkTo(13).Dig(Direction.Down, 2);
        game.StepSeconds(AutoSaveSeconds);
        // The position is written after the game has stopped and before it loads, so no later save
        // can overwrite it. The first value is the X that the last assertion compares with 13; it
        // is off by about 0.004, inside the tolerance of 0.01.
        game.Crash(() => Save.Run(
            "UPDATE DBParametrData SET FloatValue = 12.996109 WHERE paramid = 900; "
            + "UPDATE DBParametrData SET FloatValue = 0.47274497 WHERE paramid = 1000"));
        game.Continue();

        var dog = PlayerController.Instance;
        // The lid must be in place again, or finding nothing solid at the dog's position would
        // prove nothing.
        Assert.IsType<TopBlockController>(MapController.getBC(13, 0, true));
        game.StepSeconds(1);
        Assert.Null(Physics.FindAt(dog.Position, Physics.Mask(Layers.Map, Layers.Stones)));
        Assert.Equal(13, dog.Position.X, 0.01f);
    }

    [Fact]
    public void Saves_that_keep_failing_are_told_once_and_again_at_the_close_and_then_kept_whole()
    {
        List<string> told = [];
        // Subscribed before the fault is made, so that the list holds every message and its count
        // can be checked.
        DBController.Instance.TroubleToTell += told.Add;
        game.WithPlainEarth(firstColumn: 11, lastColumn: 13, rows: 3).WalkTo(12);
        Save.Run("CREATE TRIGGER Broken BEFORE UPDATE ON DBParametrData BEGIN SELECT * FROM Nowhere; END");
        game.Dig(Direction.Down, 2);
        MoneyController.Instance.SetMoney(42);
        // Time for several failing saves, of which only the first may add a message.
        game.StepSeconds(3 * AutoSaveSeconds);

        Assert.Contains("cannot be saved", Assert.Single(told));
        // The message passes on the database's own error, which names the missing table.
        Assert.Contains("Nowhere", told[0]);
        Assert.True(Play.Shows("cannot be saved just now") && Play.Shows("Not saved"));
        // Closes the message, and the second of play that follows shows that further failures do
        // not bring it back.
        game.Key(Key.Escape);
        game.StepSeconds(1);
        Assert.False(Play.Shows("cannot be saved"));

        // MayClose changes state: the first call refuses and tells the player why, and the second
        // lets the window close. The order of these three assertions is therefore part of the
        // test.
        Assert.False(Engine.MayClose());
        Assert.Contains("close the window again", told[^1]);
        Assert.True(Engine.MayClose());

        Save.Run("DROP TRIGGER Broken");
        game.StepSeconds(AutoSaveSeconds);
        Assert.False(Play.Shows("Not saved"));
        // One message for the failing saves and one for the attempt to close. The recovery only
        // takes the notice off the screen and tells nothing.
        Assert.Equal(2, told.Count);
        game.Crash().Continue();
        Assert.Equal(42, MoneyController.Instance.Money);
        Assert.True(MapController.getBC(12, 1, true)!.IsEmpty);
    }

    [Fact]
    public void A_change_of_location_that_cannot_save_waits_and_then_saves_everything()
    {
        using var disk = new FailingDisk(game);
        MoneyController.Instance.SetMoney(1234);
        disk.RefuseWrites(FailingDisk.Full);
        // A change of location has to save first. With writes refused it must stay on the loading
        // screen without ending in a failure, and go on by itself once the disk is mended.
        LevelController.Instance.LoadCurrentLevel();
        game.StepSeconds(12);

        Assert.True(LoadingScreen.SHOWED);
        Assert.Null(LoadingScreen.instance.FailureText);
        Assert.True(Play.Shows("The disk is full"));
        Assert.Equal(MoneyController.DefaultValue, SavedGold);

        disk.Mend();
        game.UntilPlayable();
        Assert.Equal(1234, SavedGold);
        // A second amount shows that ordinary automatic saves work again after the wait, and not
        // just the one that was held up.
        MoneyController.Instance.SetMoney(4321);
        game.StepSeconds(AutoSaveSeconds);
        game.Crash().Continue();
        Assert.Equal(4321, MoneyController.Instance.Money);
    }

    /// <summary>The check of the file at the start, a later read of the start, and reads of a change of location.</summary>
    [Theory]
    [InlineData(false, 2, false)]
    [InlineData(true, 2, false)]
    [InlineData(false, 12, false)]
    [InlineData(false, 12, true)]
    [InlineData(true, 40, true)]
    public void A_read_that_the_disk_fails_once_is_read_again(bool isMalformed, int readsBefore, bool atTravel)
    {
        // The disk lets readsBefore reads through before one fails, so the number picks the stage
        // of the load that is hit.
        using var disk = new FailingDisk(game);
        var error = isMalformed ? FailingDisk.Malformed : FailingDisk.ReadError;
        MoneyController.Instance.SetMoney(50_000);
        if (atTravel)
        {
            // Saves the gold before the fault is set, so that the failing read falls in the change
            // of location.
            game.StepSeconds(AutoSaveSeconds);
            disk.FailReads(error, readsBefore);
            LevelController.Instance.LoadCurrentLevel();
            game.UntilPlayable();
        }
        else
        {
            // No automatic save has run here, so the gold must be written as the first run closes.
            // The fault is set within the relaunch, ahead of the reads of the new run.
            game.Relaunch(() => disk.FailReads(error, readsBefore)).Continue();
        }

        Assert.Equal(50_000, MoneyController.Instance.Money);
        Assert.Contains(game.Log, entry => entry.Text.Contains("read well on try 2"));
        // One failed read must not get the file set aside as damaged, since its content is sound.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*damaged*"));
    }

    [Fact]
    public void A_read_that_the_disk_keeps_failing_is_not_taken_for_damage()
    {
        using var disk = new FailingDisk(game);
        MoneyController.Instance.SetMoney(50_000);
        game.Relaunch(() => disk.FailReads(FailingDisk.ReadError, after: 2, lasting: true));
        // Existing is used with a null check because the new run may not have made its controller
        // yet.
        game.StepUntil(() => DBController.Existing?.Failure is not null);

        Assert.Contains("could not read your save file", DBController.Instance.Failure!.Message);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*damaged*"));
        disk.Mend();
        // With the disk mended, the untouched file must load as before, gold included.
        game.Relaunch().Continue();
        Assert.Equal(50_000, MoneyController.Instance.Money);
    }

    [Fact]
    public void A_save_whose_folder_is_deleted_and_made_again_is_written_whole_into_a_new_file()
    {
        game.WithPlainEarth(firstColumn: 11, lastColumn: 13, rows: 3).WalkTo(12);
        game.StepSeconds(AutoSaveSeconds);
        // Counted before the folder goes, as the measure of a whole map. Digging changes cells but
        // keeps their rows, so the new file must have just as many.
        var cells = Save.Number("SELECT count(*) FROM DBDataUBlock");
        Directory.Delete(game.DataFolder, recursive: true);
        // Dug while there is no folder, so this change can reach the new file only if the failed
        // save kept it.
        game.Dig(Direction.Down, 2);
        game.StepSeconds(AutoSaveSeconds);
        Assert.True(Play.Shows("Not saved"));

        Directory.CreateDirectory(game.DataFolder);
        MoneyController.Instance.SetMoney(4321);
        game.StepSeconds(AutoSaveSeconds);
        Assert.False(Play.Shows("Not saved"));
        game.Relaunch();

        Assert.True(File.Exists(Path.Combine(game.DataFolder, Preferences.FileName)));
        // A save of changed cells alone would leave far fewer rows in the new file.
        Assert.Equal(cells, Save.Number("SELECT count(*) FROM DBDataUBlock"));
        game.Continue();
        Assert.Equal(4321, MoneyController.Instance.Money);
        Assert.True(MapController.getBC(12, 1, true)!.IsEmpty);
    }

    [Fact]
    public void An_owner_that_throws_holds_up_neither_the_others_nor_a_change_of_location()
    {
        game.AllowExceptions = true;
        // FoodController.Save throws without this controller. In the automatic save
        // PlayerController has its turn after FoodController, so the moved dog is saved only if
        // the exception does not end the cycle.
        DogWearParamsController.Instance.Destroy();
        PlayerController.Instance.Position += new Vector2(5, 0);
        var place = PlayerController.Instance.Position;
        game.StepSeconds(AutoSaveSeconds);
        Assert.Contains(game.Exceptions, text => text.Contains("FoodController.Save"));

        LevelController.Instance.LoadCurrentLevel();
        game.UntilPlayable();

        Assert.Equal(place.X, PlayerController.Instance.Position.X, 0.01f);
    }

    [Fact]
    public void A_dig_that_cannot_be_finished_does_not_cancel_the_save_on_leaving()
    {
        game.WithPlainEarth(firstColumn: 11, lastColumn: 13, rows: 3).WalkTo(12);
        // The save on leaving has to finish a dig first, so the pause must come while one is under
        // way.
        game.Hold(Direction.Down).Until(() => game.Dog.state == MovementState.Dig);
        game.AllowExceptions = true;
        // With the map gone, FinishDigAtOnce throws.
        MapController.Instance.Destroy();
        game.Step();
        MoneyController.Instance.SetMoney(42);

        // Pausing saves before it returns. The gold is read with no step in between.
        Engine.SetPaused(true);

        Assert.Contains(game.Exceptions, text => text.Contains("FinishDigAtOnce"));
        Assert.Equal(42, SavedGold);
    }

    [Fact]
    public void An_exception_in_a_load_ends_it_with_a_message_and_commits_nothing()
    {
        game.AllowExceptions = true;
        game.Relaunch().StepUntil(() => Play.IsInMenu);
        var before = File.ReadAllBytes(Save.FilePath);
        game.PressPlay();
        // Waits until the load is partly done, so that the exception strikes in the middle and not
        // at its start.
        game.StepUntil(() => MapController.Existing?.loadingProgress > 50);
        StonesController.Instance.Destroy();

        game.StepUntil(() => LoadingScreen.instance.FailureText is not null, 10);
        game.Relaunch();

        // Compared byte for byte after the relaunch, so neither the broken load nor the closing of
        // that run may write half-loaded state.
        Assert.Equal(before, File.ReadAllBytes(Save.FilePath));
    }
}
