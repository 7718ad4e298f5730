/*
 * Checks small helpers one at a time: version tables in JSON, observable values, the log file,
 * written times, the connectivity check and texture filters. xUnit builds a new test object for
 * each case, so each runs on its own headless engine, which Dispose ends. Where time or
 * destruction matters, the test steps that engine by hand.
 */
using System.Text.Json;
using Mudpaw.Persistence;
using Pellmore.SDK.Connectivity;
using Pellmore.SDK.Core;
using Pellmore.SDK.Utils;

namespace Mudpaw.Tests.App;

public sealed class HelperTests : IDisposable
{
    private readonly HeadlessEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The table is read in its own order, not sorted: for save 2260 the second one passes both
    /// 2256 and 2200, and the later entry wins with 1. An only entry at 2300 is not reached and
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData("3", 3)]
    [InlineData("""{ "value": 4 }""", 4)]
    [InlineData(
        """[{ "version": 2200, "value": 1 }, { "version": 2260, "value": 2 }, { "version": 2261, "value": 3 }]""", 2)]
    [InlineData("""[{ "version": 2256, "value": 2 }, { "version": 2200, "value": 1 }]""", 1)]
    [InlineData("""[{ "version": 2300, "value": 2 }]""", null)]
    public void A_version_table_gives_the_last_entry_that_the_save_has_reached(string json, int? value) => Assert.Equal(
        value,
        JsonSerializer.Deserialize<Version2DependensIntValue>(json, JsonSerializerOptions.Web)!.EntryFor(2260)?.Value);

    [Fact]
    public void Observers_hear_changes_newest_first_until_their_component_is_gone()
    {
        List<string> heard = [];
        var owner = Stage.Spawn(new SceneObject("Owner")).Add(new SoundSource());
        var gold = new ObservableVar<int>();
        gold.AddListener(value => heard.Add($"{value}"));
        gold.AddListener(owner, (old, value) => heard.Add($"{old}>{value}"));

        // Setting 1 again is no change and is not heard. Once the owner is destroyed and a step
        // has run, 2 reaches only the listener without an owner.
        gold.Value = 1;
        gold.Value = 1;
        owner.Destroy();
        engine.Step();
        gold.Value = 2;

        Assert.Equal(["0>1", "1", "2"], heard);
    }

    [Fact]
    public void The_log_file_takes_every_line_from_the_loggers_first_use_on()
    {
        EngineLog.Info("before");
        Log.Verbose("too quiet");
        Log.Error("Map", "broken");
        EngineLog.Info("after");

        // The log may still have the file open for writing, so the reader has to share it for
        // writing too.
        using var file =
            File.Open(DataFolder.PathOf(LogFile.Name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        Assert.Equal("E [Map]: broken\nafter\n", new StreamReader(file).ReadToEnd().ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// From a day on the seconds are dropped: 90061 is 86400 + 3600 + 60 + 1, and the last 1
    /// appears in neither form.
    /// </summary>
    [Theory]
    [InlineData(0, "0s", "00:00")]
    [InlineData(3725, "1h 2m 5s", "01:02:05")]
    [InlineData(90061, "1d 1h 1m", "1d 01:01")]
    public void Times_are_written_in_their_largest_units(int seconds, string full, string brief) =>
        Assert.Equal((full, brief), (TimeUtils.ToFullString(seconds), TimeUtils.ToShortString(seconds)));

    [Fact]
    public void One_lost_ping_is_forgiven_and_two_are_a_disconnection()
    {
        // Only changes are reported: the lone false is swallowed, the second false in a row
        // reports the loss, the third adds nothing, and the last true reports the return.
        var answers = new Queue<bool>([true, false, true, false, false, false, true]);
        List<bool> reported = [];
        Stage.Spawn(new SceneObject("Checker")).Add(new ConnectivityChecker(_ => Task.FromResult(answers.Dequeue())));
        ConnectivityChecker.Init(reported.Add);

        engine.StepUntil(() => answers.Count == 0, seconds: 300);

        Assert.Equal([true, false, true], reported);
    }

    [Fact]
    public void A_blur_spreads_a_dot_and_scaling_keeps_it_in_place()
    {
        var dot = new PixelTexture(5, 5);
        dot[2, 2] = Color.White;

        var blurred = TextureFilter.Convolution(dot, TextureFilter.GAUSSIAN_KERNEL_3).PointScale(2);

        // Doubling turns each pixel into a 2 by 2 block, so (5, 5) reads the centre (2, 2), and
        // (2, 7) reads its diagonal neighbour (1, 3).
        Assert.Equal(0.20418f, blurred[5, 5].R, 0.0001f);
        Assert.Equal(0.075114f, blurred[2, 7].R, 0.0001f);
    }
}
