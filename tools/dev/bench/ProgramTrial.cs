/*
 * Starts the game as a separate process once a round, each time on a fresh copy of the save, and
 * samples its resident memory while random pointer moves play it. The game's verbose output tells
 * which stage it has reached, and so which of two maxima a sample may raise. Run gathers both
 * maxima over the rounds and reports their median, least and most in megabytes.
 */
using System.Diagnostics;

namespace Mudpaw.Dev;

/// <summary>
/// The memory of the game's own program, as a player starts it, on a display of its own: the most that it holds up
/// to the menu, and in play, where a pointer that plays blindly digs and runs.
/// </summary>
internal static class ProgramTrial
{
    public const string Name = "program";

    private const int Rounds = 3;
    private const double BytesPerMegabyte = 1 << 20;
    private const string InPlayLine = "location0 has been unloaded";
    private const string LeavingMenuLine = "Loading Main from main bundle";

    private static readonly TimeSpan PlayLength = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan LookEvery = TimeSpan.FromMilliseconds(100);

    public static Dictionary<string, double> Run(string dataFolder)
    {
        var (atMenu, inPlay) = (new List<double>(), new List<double>());
        using var desk = new VirtualDesk();
        // One generator serves all the rounds, so a later round carries on its sequence instead of
        // repeating the first round's moves.
        var random = new Random(Benchmark.Seed);
        for (var round = 0; round < Rounds; round++)
        {
            var copy = Directory.CreateTempSubdirectory("mudpaw-program-");
            try
            {
                Folders.Copy(dataFolder, copy.FullName);
                var (menu, play) = PlayOnce(desk, copy.FullName, random);
                atMenu.Add(menu / BytesPerMegabyte);
                inPlay.Add(play / BytesPerMegabyte);
            }
            finally
            {
                copy.Delete(recursive: true);
            }
        }

        var figures = Spread.Of(inPlay).ToDictionary(pair => "resident_mb" + pair.Suffix, pair => pair.Value);
        foreach (var (suffix, value) in Spread.Of(atMenu))
            figures["menu_resident_mb" + suffix] = value;

        return figures;
    }

    /// <summary>The most that the program held before it left the menu, and the most in play.</summary>
    private static (long Menu, long Play) PlayOnce(VirtualDesk desk, string dataFolder, Random random)
    {
        var (hasLeftMenu, isInPlay) = (false, false);
        var arguments = $"\"{Benchmark.Launcher}\" --precompiled src/desktop Mudpaw --verbose --data-dir \"{dataFolder}\"";
        using var game = desk.Start("bash", arguments);
        // Output arrives on another thread while the loop below samples. The flags only ever turn
        // true, so a stage once reached stays reached.
        game.OutputDataReceived += (_, line) =>
        {
            hasLeftMenu |= line.Data?.Contains(LeavingMenuLine) == true;
            isInPlay |= line.Data?.Contains(InPlayLine) == true;
        };
        game.BeginOutputReadLine();

        var (menu, play) = (0L, 0L);
        var playing = new Stopwatch();
        try
        {
            // The play clock stands still until play begins, while the two minutes of patience run
            // from the start and cover loading and play together. Both are checked only between
            // moves, so play can outlast its 15 seconds by the rest of a move.
            for (var waiting = Stopwatch.StartNew(); playing.Elapsed < PlayLength;)
            {
                if (game.HasExited || waiting.Elapsed > Patience)
                    throw new InvalidOperationException("The game ended, or never came to play.");

                using var move = desk.StartMove(random);
                while (!move.HasExited)
                {
                    Thread.Sleep(LookEvery);
                    var resident = Resident(game);
                    if (isInPlay)
                    {
                        // Starting a running stopwatch does nothing, so only the first sample in
                        // play sets it going. Samples between leaving the menu and play count
                        // towards neither maximum.
                        playing.Start();
                        play = Math.Max(play, resident);
                    }
                    else if (!hasLeftMenu)
                    {
                        menu = Math.Max(menu, resident);
                    }
                }
            }
        }
        finally
        {
            // The game has to be gone before Run deletes the folder that it plays in.
            game.Kill();
            game.WaitForExit();
        }

        return (menu, play);
    }

    private static long Resident(Process game)
    {
        // Process keeps the figures it read last, so without a refresh each sample would repeat
        // the first. An ended game gives 0, which raises no maximum.
        game.Refresh();
        return game.HasExited ? 0 : game.WorkingSet64;
    }
}
