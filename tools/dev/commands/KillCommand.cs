/*
 * Launches the given game and kills it again and again, then reports what the checks of its save
 * found. The kills are split into batches of KillsPerSave; batches run in parallel, while the
 * kills of one batch follow each other on the same Victim. Results meet in a concurrent bag, which
 * Report groups once every batch has ended. One fault makes the exit code 1.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Mudpaw.Dev;

internal sealed class KillCommand : ICommand
{
    /// <summary>So many kills hit one save, so that new games and continued ones both get their share.</summary>
    private const int KillsPerSave = 5;

    private const int Locations = 3;

    public string Name => "kill";

    public string Arguments => "GAME_DLL [--times N] [--at-once N] [--seed N] [--location N]";

    public string Summary =>
        "Kills the real game at random moments, in turn in each location or only in N, and checks its save row by row "
        + "against the last commit. Needs Xvfb and xdotool.";

    public int Run(string[] arguments)
    {
        var options = new Options(arguments, "--times", "--at-once", "--seed", "--location");
        if (options.Plain is not [var game] || !File.Exists(game))
            throw new UsageException();

        var clock = Stopwatch.StartNew();
        // By default 100 kills make 20 batches; 12 would make batches of 5, 5 and 2.
        var saves = Enumerable.Range(0, options.Number("--times", 100)).Chunk(KillsPerSave).ToList();
        var lanes = new ParallelOptions { MaxDegreeOfParallelism = options.Number("--at-once", 4) };
        var kills = new ConcurrentBag<(int Location, Kill Kill)>();
        Parallel.ForEach(saves, lanes, rounds =>
        {
            // The batch's place in the list deals out the locations 0, 1, 2, 0 and so on. IndexOf
            // compares arrays by reference, so each batch finds itself.
            var location = options.Number("--location", saves.IndexOf(rounds) % Locations);
            // The seed comes from the batch's first round, not from the thread that runs it: with
            // seed 1 the third batch starts at round 10 and gets 11.
            using var victim = new Victim(game, new Random(options.Number("--seed", 1) + rounds[0]), location);
            foreach (var round in rounds)
            {
                var kill = victim.LaunchAndKill();
                Console.WriteLine($"{round}: location {location}, {kill.Moment}: {kill.Fault ?? "sound"}");
                kills.Add((location, kill));
            }
        });

        Report(kills, clock.Elapsed);
        return kills.All(each => each.Kill.Fault is null) ? 0 : 1;
    }

    private static void Report(ConcurrentBag<(int Location, Kill Kill)> kills, TimeSpan took)
    {
        // The bag keeps no useful order after parallel adds, so the locations are sorted here.
        foreach (var location in kills.GroupBy(each => each.Location).OrderBy(group => group.Key))
        {
            var faults = location.Count(each => each.Kill.Fault is not null);
            var unmatched = location.Count(each => each.Kill.CommitLandedLast);
            Console.WriteLine(
                $"Location {location.Key}: {faults} faults in {location.Count()} kills; "
                + $"{unmatched} landed just after a commit that was not seen, and were checked for doubles only.");
        }

        // Which kinds of rows the checks have seen, so that a table that no kill reached stands out.
        var rows = kills.SelectMany(each => each.Kill.Found?.Kinds() ?? []).CountBy(kind => kind).OrderBy(kind => kind.Key);
        Console.WriteLine($"Rows checked: {string.Join(", ", rows.Select(kind => $"{kind.Key} {kind.Value}"))}");
        Console.WriteLine($"{kills.Count(each => each.Kill.Fault is not null)} faults in {kills.Count} kills, in {took:h\\:mm\\:ss}.");
    }
}
