namespace Mudpaw.Dev;

internal sealed class KillCommand : ICommand
{
    /// <summary>So many kills hit one save, so that new games and continued ones both get their share.</summary>
    private const int KillsPerSave = 5;

    public string Name => "kill";

    public string Arguments => "GAME_DLL [--times N] [--at-once N] [--seed N]";

    public string Summary => "Kills the real game at random moments and checks its save. Needs Xvfb and xdotool.";

    public int Run(string[] arguments)
    {
        var options = new Options(arguments, "--times", "--at-once", "--seed");
        if (options.Plain is not [var game] || !File.Exists(game))
            throw new UsageException();

        var saves = Enumerable.Range(0, options.Number("--times", 100)).Chunk(KillsPerSave);
        var lanes = new ParallelOptions { MaxDegreeOfParallelism = options.Number("--at-once", 4) };
        var (kills, faults) = (0, 0);
        Parallel.ForEach(saves, lanes, rounds =>
        {
            using var victim = new Victim(game, new Random(options.Number("--seed", 1) + rounds[0]));
            foreach (var round in rounds)
            {
                var (moment, fault) = victim.LaunchAndKill();
                Console.WriteLine($"{round}: {moment}: {fault ?? "sound"}");
                Interlocked.Increment(ref kills);
                Interlocked.Add(ref faults, fault is null ? 0 : 1);
            }
        });

        Console.WriteLine($"{faults} faults in {kills} kills.");
        return faults == 0 ? 0 : 1;
    }
}
