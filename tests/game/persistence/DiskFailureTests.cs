using Mudpaw.App;
using Mudpaw.Economy;
using Mudpaw.Persistence;
using Mudpaw.Tests.Platform;
using Mudpaw.World;

namespace Mudpaw.Tests.Persistence;

/// <summary>
/// A disk that fails one kind of system call on the save or on the preferences, once or from then on, through each
/// moment that writes or reads them. Whatever fails, the game comes back with what was last committed or later, sets
/// nothing aside for damage, tells the player of what it could not keep, and saves everything once the disk works.
/// </summary>
public sealed class DiskFailureTests : IDisposable
{
    private const float AutoSaveSeconds = 10.5f;
    private const int Committed = 1111;
    private const int Later = 2222;

    /// <summary>How the names of files moved aside begin: a failing disk is no damage.</summary>
    private static readonly string[] SetAside = [".damaged-", ".unreadable-", ".stray-"];

    private static readonly string[] Moments = ["ten-second save", "close", "travel", "start"];

    /// <summary>The calls that each of the two keeps its files with, by what they do.</summary>
    private static readonly (string Files, string[] Calls)[] Kinds =
    [
        ("save", ["pwrite64", "fsync,fdatasync", "ftruncate", "pread64"]),
        ("preferences", ["pwrite64,write", "fsync,fdatasync", "rename,renameat,renameat2", "read,pread64"]),
    ];

    private readonly Play game = Play.NewGame();
    private readonly List<string> told = [];

    private SaveSql Save => new(game.DataFolder);

    public void Dispose() => game.Dispose();

    public static TheoryData<string, string, bool, string> Cases()
    {
        var cases = new TheoryData<string, string, bool, string>();
        foreach (var (files, calls) in Kinds)
        {
            foreach (var (call, moment) in calls.SelectMany(call => Moments.Select(moment => (call, moment))))
            {
                cases.Add(files, call, false, moment);
                cases.Add(files, call, true, moment);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_failing_disk_costs_nothing_committed_and_nothing_unsaid(
        string files, string calls, bool lasting, string moment)
    {
        MoneyController.Instance.SetMoney(Committed);
        Preferences.Set("bones", Committed);
        Preferences.Flush();
        game.StepSeconds(AutoSaveSeconds);
        var expected = moment == "start" ? Committed : Later;
        MoneyController.Instance.SetMoney(expected);
        Preferences.Set("bones", expected);
        Listen();

        var fault = $"inject={calls}:error=EIO:when={(lasting ? "1+" : "1")}";
        var closed = PlayThrough(moment, Strace.Attach(["-e", $"trace={calls}", "-e", fault, .. PathsOf(files)]));

        // Whatever is not on the disk once the failures are over, the player has been told of.
        var isKept = SavedGold() == expected && SavedBones() == expected;
        var isTold = told.Count > 0 || Play.Shows("Not saved") || HasStopped();
        Assert.True(isKept || isTold, $"Lost without a word: gold {SavedGold()}, bones {SavedBones()}.");

        if (HasStopped())
            game.Relaunch().Continue();
        else if (!closed)
            game.UntilPlayable().StepSeconds(AutoSaveSeconds);

        Assert.True(moment != "close" || Engine.MayClose());
        game.Crash().Continue();
        Assert.Equal(expected, MoneyController.Instance.Money);
        Assert.Equal(expected, Preferences.GetInt("bones"));
        Assert.DoesNotContain(Directory.GetFiles(game.DataFolder), name => SetAside.Any(name.Contains));
    }

    /// <summary>Answers whether the game was let close.</summary>
    private bool PlayThrough(string moment, Strace strace)
    {
        using (strace)
        {
            switch (moment)
            {
                case "ten-second save":
                    // Play writes the preferences whenever a setting or a count in them changes.
                    Preferences.Flush();
                    game.StepSeconds(AutoSaveSeconds);
                    return false;
                case "close":
                    return Engine.MayClose();
                case "travel":
                    LevelController.Instance.LoadCurrentLevel();
                    game.StepSeconds(8);
                    return false;
                default:
                    game.Relaunch();
                    game.StepUntil(() => Play.IsInMenu || HasStopped());
                    Listen();
                    if (!HasStopped())
                        game.PressPlay();

                    game.StepUntil(() => Play.IsPlayable || HasStopped());
                    return false;
            }
        }
    }

    /// <summary>The start could not go on, or goes on without the preferences, and says so.</summary>
    private static bool HasStopped() =>
        LoadingScreen.instance?.FailureText is not null || Play.Shows("cannot use the file");

    private void Listen()
    {
        if (DBController.Existing is { } saves)
            saves.TroubleToTell += told.Add;
    }

    private string[] PathsOf(string files)
    {
        string[] names = files == "save"
            ? [SQLiteController.DB_NAME, SQLiteController.DB_NAME + "-journal"]
            : [Preferences.FileName, Preferences.FileName + ".tmp"];
        return names.SelectMany(name => new[] { "-P", Path.Combine(game.DataFolder, name) }).ToArray();
    }

    private long SavedGold() => Save.Number("SELECT IntValue FROM DBParametrData WHERE paramid = 200");

    private int? SavedBones()
    {
        var path = Path.Combine(game.DataFolder, Preferences.FileName);
        var text = File.Exists(path) ? File.ReadAllText(path) : "";
        var match = System.Text.RegularExpressions.Regex.Match(text, "\"bones\":\\s*(\\d+)");
        return match.Success ? int.Parse(match.Groups[1].Value) : null;
    }
}
