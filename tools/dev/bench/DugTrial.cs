namespace Mudpaw.Dev;

/// <summary>
/// Times the outing's update on a new garden against the half-dug one, by the processor time of the game's thread,
/// in rounds that take the two maps in turns within one process. A busy spell of the machine stretches even that time,
/// by half or more, for a second or two: it can fall on one map of a round and not on the other. It only ever adds, so
/// the figure compares each map's quickest round, and the rounds' own ratios show the spread.
/// </summary>
internal static class DugTrial
{
    public const string Name = "dug";
    public const string NewFolder = "new";

    private const int Rounds = 9;
    private const int FramesBeforeTiming = 150;
    private const int TimedFrames = 900;

    /// <summary>A new game in the garden, past the tutorial, with nothing dug yet.</summary>
    public static void SaveNewTo(string dataFolder)
    {
        using var game = FreshSave.Start(dataFolder);
        game.StepSeconds(1);
    }

    public static Dictionary<string, double> Run(string maps)
    {
        var (fresh, dug) = (Path.Combine(maps, NewFolder), Path.Combine(maps, DeepTrial.UsualFolder));

        // The first time through compiles what the outing runs, on either map.
        foreach (var save in new[] { fresh, dug })
            DeepTrial.PlayOuting(save, frame => DeepTrial.HasCompilerSettled(frame) && frame >= FramesBeforeTiming);

        List<(double OnNew, double OnDug)> rounds = [];
        for (var round = 0; round < Rounds; round++)
        {
            var isNewFirst = round % 2 == 0;
            var first = TimeOuting(isNewFirst ? fresh : dug);
            var second = TimeOuting(isNewFirst ? dug : fresh);
            var (onNew, onDug) = isNewFirst ? (first, second) : (second, first);
            Console.Error.WriteLine($"Round {round + 1}: new {onNew:F3} ms, half-dug {onDug:F3} ms");
            rounds.Add((onNew, onDug));
        }

        var figures = Spread.Of(rounds.Select(round => round.OnDug / round.OnNew))
            .ToDictionary(pair => "dug_update_ratio" + pair.Suffix, pair => pair.Value);
        figures["dug_update_ratio"] = rounds.Min(round => round.OnDug) / rounds.Min(round => round.OnNew);
        return figures;
    }

    /// <summary>The median processor time of a frame of the outing.</summary>
    private static double TimeOuting(string save)
    {
        var times = new List<double>(TimedFrames);
        var start = 0.0;
        DeepTrial.PlayOuting(
            save,
            frame => frame == FramesBeforeTiming + TimedFrames,
            beforeTick: () => start = ThreadClock.Milliseconds,
            afterTick: frame =>
            {
                if (frame >= FramesBeforeTiming)
                    times.Add(ThreadClock.Milliseconds - start);
            });
        times.Sort();
        return times[times.Count / 2];
    }
}
