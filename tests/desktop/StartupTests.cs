/*
 * Covers what happens before the game window matters: reading the command line, choosing which log
 * lines reach the terminal, locking the data folder and wording a refusal. Refusals arrive as a
 * StartupException, whose message and, in some tests, exit code are checked. The folder tests work
 * below a temporary folder that each test gets for itself, and every lock taken there is released
 * before that folder is deleted.
 */
using System.Text;
using Mudpaw.UI;
using Mudpaw.Desktop;

namespace Mudpaw.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// The test runner builds a new instance of the class for each test case, so no case sees the
    /// lock or files of another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("mudpaw-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A folder in the test's own whose full path has this many bytes, the last of them the letter given.</summary>
    private string LongFolder(int bytes, string letter)
    {
        // Pads with one-byte characters and leaves room for the letter, so a two-byte "ü" still
        // ends on the exact byte count. A slash at every hundredth character keeps each added
        // folder name under the length that file systems allow. The temporary folder's own path
        // must be shorter than the count asked for.
        var path = new StringBuilder(folder);
        while (Encoding.UTF8.GetByteCount(path.ToString()) < bytes - Encoding.UTF8.GetByteCount(letter))
            path.Append(path.Length % 100 == 0 ? '/' : 'd');

        return path.Append(letter).ToString();
    }

    [Fact]
    public void Options_are_read_in_any_order_and_either_spelling()
    {
        Assert.Equal(new Options(Options.DefaultDataFolder), Options.Parse([]));
        Assert.Equal(new Options("my saves", WantsHelp: true), Options.Parse(["--data-dir", "my saves", "--help"]));
        // Only the first equals sign parts the name from the value, so "a=b" survives whole.
        Assert.Equal(new Options("a=b", WantsVersion: true), Options.Parse(["--version", "--data-dir=a=b"]));
        Assert.Equal(
            new Options(Options.DefaultDataFolder, Link: "x?promo=1"), Options.Parse(["--link", "x?promo=1"]));
        Assert.Equal(new Options("saves", Verbose: true), Options.Parse(["--verbose", "--data-dir=saves"]));
    }

    [Theory]
    [InlineData(LogKind.Info, false, false)]
    [InlineData(LogKind.Warning, false, false)]
    [InlineData(LogKind.Error, false, true)]
    [InlineData(LogKind.Exception, false, true)]
    [InlineData(LogKind.Info, true, true)]
    [InlineData(LogKind.Warning, true, true)]
    public void The_terminal_shows_faults_and_with_verbose_the_whole_log(LogKind kind, bool verbose, bool shown) =>
        Assert.Equal(shown, TerminalLog.Shows(new LogEntry(kind, "a line"), verbose));

    [Fact]
    public void A_game_in_a_language_it_does_not_speak_starts_in_english_and_says_nothing_in_the_terminal()
    {
        using var game = Play.NewGame();
        LanguageController.instance.SetEnglish();
        game.StepSeconds(5);

        // Shows that the line was really logged; without this, the next check would also pass on
        // an empty log.
        Assert.Contains(game.Log, entry => entry.Text == "Set english");
        Assert.DoesNotContain(game.Log, entry => TerminalLog.Shows(entry, verbose: false));
    }

    /// <summary>
    /// An option's value may be missing at the end of the line, empty after the equals sign, or
    /// displaced by another option: "--help" is not taken as a folder name.
    /// </summary>
    [Theory]
    [InlineData("--dig", "--dig")]
    [InlineData("saves", "saves")]
    [InlineData("--data-dir", "needs a folder")]
    [InlineData("--data-dir=", "needs a folder")]
    [InlineData("--data-dir --help", "needs a folder")]
    [InlineData("--link", "needs the text of a link")]
    public void A_bad_option_is_named_and_exits_with_2(string line, string complaint)
    {
        var error = Assert.Throws<StartupException>(() => Options.Parse(line.Split(' ')));

        Assert.Equal(2, error.ExitCode);
        Assert.Contains(complaint, error.Message);
    }

    [Fact]
    public void A_data_folder_takes_one_game_at_a_time()
    {
        // None of these three nested folders exists yet, so taking the lock has to create them.
        // The last call below succeeds only if leaving the using block released the lock.
        var saves = Path.Combine(folder, "not", "there", "yet");
        using (DataFolderLock.Take(saves))
        {
            var error = Assert.Throws<StartupException>(() => DataFolderLock.Take(saves));
            Assert.Equal(1, error.ExitCode);
            Assert.Contains("already running", error.Message);
        }

        DataFolderLock.Take(saves).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_not_mistaken_for_a_running_game()
    {
        // An ordinary file stands where a parent folder would have to be, so creating the folder
        // fails for a reason other than a held lock.
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");

        var error = Assert.Throws<StartupException>(() => DataFolderLock.Take(Path.Combine(file, "saves")));

        Assert.Contains("Cannot write", error.Message);
    }

    // The save's journal sits beside it, and its path must still be short enough for the database to open.
    [Theory]
    [InlineData(0, "x", false)]
    [InlineData(1, "x", true)]
    [InlineData(1, "ü", true)]
    public void A_data_folder_whose_path_is_too_long_for_the_save_is_refused_as_such(int over, string letter, bool refused)
    {
        // The limit counts bytes. With a plain ASCII temporary path, the "ü" case has one byte too
        // many but exactly LongestFolder characters, so a count of characters would let it pass.
        var saves = LongFolder(DataFolderLock.LongestFolder + over, letter);
        var error = Record.Exception(() => DataFolderLock.Take(saves).Dispose());

        // A different exception would read as "not refused" here. The next check catches that,
        // since an accepted folder must exist, and it also shows that a refusal leaves no folder
        // behind.
        Assert.Equal(refused, error is StartupException { Message: var text } && text.Contains("too long"));
        Assert.Equal(refused, !Directory.Exists(saves));
    }

    [Fact]
    public void The_refusals_box_keeps_to_a_width_and_a_height_that_fit_a_screen()
    {
        var saves = LongFolder(3782, "x");
        var error = Assert.Throws<StartupException>(() => DataFolderLock.Take(saves));

        var lines = RefusalBox.Fitted(error.Message).Split('\n');
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 72));
        Assert.InRange(lines.Length, 3, 10);
        Assert.StartsWith("The path of the data folder is too long", lines[0]);
        // Ten lines of 72 characters cannot hold a path of this length, so the text must be cut,
        // and the end of the path has to survive. The lines are joined first because wrapping may
        // split that end.
        Assert.EndsWith(saves[^100..], string.Concat(lines));
        Assert.Equal("Short.", RefusalBox.Fitted("Short."));
    }

    /// <summary>
    /// Opening a pipe can block until something opens its other end, so a lock that simply opened
    /// the file could hang instead of throwing.
    /// </summary>
    [Fact]
    public void A_pipe_in_the_lock_files_place_is_named_and_not_waited_on()
    {
        Mudpaw.Tests.Platform.Fifo.Make(Path.Combine(folder, "mudpaw.lock"));

        var error = Assert.Throws<StartupException>(() => DataFolderLock.Take(folder));

        Assert.Contains("not an ordinary file", error.Message);
    }
}
