namespace Mudpaw.Dev;

internal sealed class MonkeyCommand : ICommand
{
    public string Name => "monkey";

    public string Arguments => "--seeds A-B --minutes M [--location N]";

    public string Summary =>
        "Plays M game minutes at random for each seed, in the garden or location N, and writes a script that replays any failure.";

    public int Run(string[] arguments)
    {
        var options = new Options(arguments, "--seeds", "--minutes", "--location");
        if (options.Text("--seeds")?.Split('-') is not [var from, var to]
            || !int.TryParse(from, out var first) || !int.TryParse(to, out var last) || last < first)
        {
            throw new UsageException();
        }

        var duration = TimeSpan.FromMinutes(options.Number("--minutes", 10));
        var seeds = Enumerable.Range(first, last - first + 1).ToList();
        var location = options.Number("--location", 0);
        var clean = seeds.Count(seed => PlaysClean(seed, duration, location));
        Console.WriteLine($"{clean} passed, {seeds.Count - clean} failed");
        return clean == seeds.Count ? 0 : 1;
    }

    private static bool PlaysClean(int seed, TimeSpan duration, int location)
    {
        var monkey = new Monkey(seed, location);
        if (monkey.PlayFor(duration) is not { } fault)
            return true;

        var script = Path.Combine(Path.GetTempPath(), $"mudpaw-monkey-{seed}.txt");
        File.WriteAllLines(script, monkey.Steps);
        Console.WriteLine($"Seed {seed}: {fault}\n  Replay: ./dev.sh play {script} --seed {seed}");
        return false;
    }
}
