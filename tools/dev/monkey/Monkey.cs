using System.Globalization;

namespace Mudpaw.Dev;

/// <summary>Plays at random and watches for what must never happen. All it does is written down as a script.</summary>
public sealed class Monkey(int seed, int location = 0)
{
    private const float SecondsBetweenProbes = 90;

    private readonly List<string> script = [];

    /// <summary>The steps played so far. With the same seed, <c>./dev.sh play</c> repeats the run.</summary>
    public IReadOnlyList<string> Steps => script;

    /// <summary>What went wrong, if anything did.</summary>
    public string? PlayFor(TimeSpan duration)
    {
        using var game = Play.Launch(seed: seed);
        var whims = new Whims(new Random(seed));
        try
        {
            Do(game, location == 0 ? ["wait playable"] : ["wait playable", $"location {location}"]);
            for (var nextProbe = SecondsBetweenProbes; game.SecondsPlayed < duration.TotalSeconds;)
            {
                Do(game, whims.Next());
                if (game.SecondsPlayed < nextProbe)
                    continue;

                Do(game, WayBack.Steps());
                nextProbe = game.SecondsPlayed + SecondsBetweenProbes;
            }

            Do(game, ["restart"]);
            return null;
        }
        catch (Exception error)
        {
            return error.Message;
        }
    }

    internal static string At(string step, Vector2 point) =>
        string.Create(CultureInfo.InvariantCulture, $"{step} {point.X:0} {Screen.Height - point.Y:0}");

    private void Do(Play game, IEnumerable<string> steps)
    {
        foreach (var step in steps)
        {
            DoAndCheck(game, step);
            if (Engine.QuitRequested)
                DoAndCheck(game, "restart");
            else if (!Play.IsPlayable)
                DoAndCheck(game, "wait playable");
        }
    }

    private void DoAndCheck(Play game, string step)
    {
        script.Add(step);
        int? finds = step == "restart" ? Invariants.CountFinds() : null;
        Script.Step(game, step);
        if (finds is not null && finds != Invariants.CountFinds())
            throw new InvalidOperationException($"A restart turned {finds} finds into {Invariants.CountFinds()}.");

        var faults = step is "restart" or "crash" ? Invariants.OfTheSave(game.DataFolder) : [];
        if (faults.Concat(Play.IsPlayable ? Invariants.OfTheGame() : []).FirstOrDefault() is { } fault)
            throw new InvalidOperationException(fault);
    }
}
