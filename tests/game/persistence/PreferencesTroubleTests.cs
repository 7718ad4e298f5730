/*
 * Checks what the player is shown when the preferences cannot be written during play or cannot be
 * used at a start, and that the value is saved once the fault is gone. A fault is either a folder
 * occupying a path that a file needs, or an error that strace injects into system calls. Fail
 * applies a fault around one action: strace is gone when the action returns, while the folder
 * stays until the test deletes it.
 */
using Mudpaw.Persistence;
using Mudpaw.Tests.Platform;
using Mudpaw.World;

namespace Mudpaw.Tests.Persistence;

/// <summary>The preferences keep the map explored, the comics seen and the settings: their failures are shown too.</summary>
public sealed class PreferencesTroubleTests : IDisposable
{
    private const float AutoSaveSeconds = 10.5f;

    private readonly Play game = Play.NewGame();

    private string FilePath => Path.Combine(game.DataFolder, Preferences.FileName);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("a folder in the way", "could not be written")]
    [InlineData("fsync:error=ENOSPC", "The disk is full")]
    [InlineData("rename,renameat,renameat2:error=EIO", "could not be written")]
    public void Preferences_that_cannot_be_written_are_shown_as_an_unsaved_game_until_they_are(string fault, string why)
    {
        List<string> told = [];
        DBController.Instance.TroubleToTell += told.Add;
        Preferences.Set("bones", 7);
        Fail(fault, Preferences.Flush);
        game.StepSeconds(1);

        Assert.Contains(why, Assert.Single(told));
        Assert.True(Play.Shows("cannot be saved just now") && Play.Shows("Not saved"));
        game.Key(Key.Escape);
        // A second failing write, this time through closing: the 7 is still unsaved, so MayClose
        // has to answer false, and the newest message has to be the one about closing.
        Fail(fault, () => Assert.False(Engine.MayClose()));
        Assert.Contains("close the window again", told[^1]);

        // Left in place, the folder would go on blocking the temporary path, and the save below
        // would fail too.
        if (Directory.Exists(FilePath + ".tmp"))
            Directory.Delete(FilePath + ".tmp");

        // Nothing flushes here, so the timed save alone has to write the preferences.
        game.StepSeconds(AutoSaveSeconds);
        Assert.False(Play.Shows("Not saved"));
        // Crashing first means that the 7 has to come from the disk and not from memory.
        game.Crash().Continue();
        Assert.Equal(7, Preferences.GetInt("bones"));
    }

    [Theory]
    [InlineData("unreadable", "could not be read, so they start afresh")]
    [InlineData("folder", "cannot use the file")]
    public void Preferences_that_cannot_be_used_at_the_start_are_told_once(string damage, string text)
    {
        game.Crash(() =>
        {
            // The file has to go first, since a folder cannot be created under the name of an
            // existing file.
            File.Delete(FilePath);
            if (damage == "folder")
                Directory.CreateDirectory(FilePath);
            else
                File.WriteAllText(FilePath, "[1, 2]");
        }).Continue();
        game.StepSeconds(1);

        Assert.True(Play.Shows(text) && Play.Shows(game.DataFolder));
        game.Key(Key.Escape);
        LevelController.Instance.LoadCurrentLevel();
        game.UntilPlayable().StepSeconds(1);
        Assert.False(Play.Shows(text));
    }

    // A folder under the temporary file's name stands in the way; any other fault is one that strace makes.
    private void Fail(string fault, Action write)
    {
        var temporary = FilePath + ".tmp";
        // A strace fault has a colon between its calls and its error, as in "fsync:error=ENOSPC";
        // the folder case has none.
        if (!fault.Contains(':'))
        {
            Directory.CreateDirectory(temporary);
            write();
            return;
        }

        using (Strace.Attach("-e", "trace=fsync,rename,renameat,renameat2", "-e", $"inject={fault}", "-P", temporary))
            write();
    }
}
