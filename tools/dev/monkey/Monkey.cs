using System.Globalization;

namespace Mudpaw.Dev;

/// <summary>Plays at random and watches for what must never happen. All it does is written down as a script.</summary>
/// <param name="location">The world to play in; the garden is played from the first launch, the others from a save
/// whose portals are complete.</param>
/// <param name="withTutorial">The garden's first launch plays its tutorial.</param>
public sealed class Monkey(int seed, int location = 0, bool withTutorial = false)
{
    private const float SecondsBetweenProbes = 90;

    /// <summary>What it is given at the start, so that it can buy the rockets and TNT that it fights with.</summary>
    private const int Purse = 2000;

    private readonly List<string> script = [];
    private readonly Creatures creatures = new();

    /// <summary>The creatures killed in play, each seen to be counted once.</summary>
    public int Kills => creatures.Kills;

    /// <summary>The steps played so far. With the same seed, <c>./dev.sh play</c> repeats the run.</summary>
    public IReadOnlyList<string> Steps => script;

    /// <summary>What went wrong, if anything did.</summary>
    public string? PlayFor(TimeSpan duration)
    {
        using var game = Play.Launch(seed: seed);
        creatures.Watch(game);
        var whims = new Whims(new Random(seed));
        try
        {
            Do(game, [.. withTutorial ? ["tutorial"] : Array.Empty<string>(), "wait playable"]);
            Do(game, location == 0 ? [] : [$"location {location}"]);
            Do(game, [$"gold {Purse}"]);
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
        var before = step == "restart" ? new Kept() : null;
        Script.Step(game, step);
        var faults = before?.Faults() ?? [];
        if (step is "restart" or "crash")
            faults = faults.Concat(Invariants.OfTheSave(game.DataFolder));

        var inPlay = Play.IsPlayable ? Invariants.OfTheGame().Append(creatures.Check()).OfType<string>() : [];
        if (faults.Concat(inPlay).FirstOrDefault() is { } fault)
            throw new InvalidOperationException(fault);
    }
}
