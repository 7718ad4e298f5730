/*
 * Lets a bot play a headless game and prints a table of its outings. Run reads the options,
 * installs the sound recorder and then takes one of two paths: a journey through the worlds whose
 * exit code tells whether it finished, or outings in one location until the played minutes are
 * used up, followed by a summary. The recorder is set before either path makes its game and is
 * disposed only after that path has returned.
 */
namespace Mudpaw.Dev;

internal sealed class BotCommand : ICommand
{
    public string Name => "bot";

    public string Arguments =>
        "[--to-end] [--minutes M] [--seed N] [--location L] [--record WAV [--hear music|effects]]";

    public string Summary =>
        "Plays a new game as a sensible newcomer, in the garden or location L, and lists what each outing took and earned;"
        + " with --to-end, from the first launch, or from the start of world L, through every world, with a table for each."
        + " --record writes the sound that it plays to a WAV file, all of it or only the music or the effects.";

    public int Run(string[] arguments)
    {
        // This flag stands alone, while Options would take the argument after it as its value, so
        // it is looked for here and left out of what Options reads.
        var toEnd = arguments.Contains("--to-end");
        var options = new Options(
            [.. arguments.Where(each => each != "--to-end")],
            "--minutes",
            "--seed",
            "--location",
            "--record",
            "--hear");
        // Only music and effects can be typed; leaving --hear out is what selects "all" below.
        if (options.Plain.Count > 0 || options.Text("--hear") is not (null or "music" or "effects"))
            throw new UsageException();

        var heard = options.Text("--hear") ?? "all";
        using var recorder = options.Text("--record") is { } wav ? new MixRecorder(wav, heard) : null;
        HeadlessEngine.Recorder = recorder;

        var seed = options.Number("--seed", 1);
        var location = options.Number("--location", 0);
        return toEnd ? PlayToTheEnd(seed, location) : PlayAWhile(seed, location, options.Number("--minutes", 60));
    }

    /// <summary>From the first launch, or from the start of a later world.</summary>
    private static int PlayToTheEnd(int seed, int location)
    {
        using var game = location == 0 ? Play.NewGameWithTutorial(seed) : WorldStart.At(location, seed);
        Console.WriteLine(Journey.Header);
        if (location == 0)
            FirstLaunch.Play(game).Print(Console.Out);

        var journey = new Journey(game, Console.Out);
        var finished = journey.Run();
        Console.WriteLine(finished ? "finished" : "not finished");
        return finished ? 0 : 1;
    }

    private static int PlayAWhile(int seed, int location, int minutes)
    {
        using var game = Play.NewGame(seed);
        if (location != 0)
            game.GoTo(location);

        // A location without a plan of its own in WorldPlans is played with the garden's plan.
        var plan = WorldPlans.All.FirstOrDefault(each => each.Location == location) ?? new GardenPlan();
        var table = new WorldTable(plan.Name);
        var bot = new Bot(game, plan, table);
        Console.WriteLine(Journey.Header);
        List<(float Minute, OutingReport Outing)> outings = [];
        // The time is looked at only between outings, so the last one may end past the limit. With
        // zero minutes no outing starts at all.
        while (game.SecondsPlayed < minutes * 60)
        {
            var outing = bot.GoOnOuting();
            outings.Add((game.SecondsPlayed / 60, outing));
            Console.WriteLine(Journey.OutingLine(game.SecondsPlayed, outing));
            // An outing that got no deeper than row 0 ends the run early, whatever time is left;
            // it is still listed and counted in the summary.
            if (outing.DeepestRow == 0)
                break;
        }

        Summarise(outings);

        return 0;
    }

    private static void Summarise(List<(float Minute, OutingReport Outing)> outings)
    {
        // Without this return the median and the extremes below would index an empty list.
        if (outings.Count == 0)
            return;

        foreach (var minutes in new[] { 10, 30 })
        {
            // Each minute was noted at the outing's end, so its length is taken off to get its
            // start. One that ended at minute 12 after 180 seconds began at minute 9 and counts
            // among the first 10.
            var early = outings.Where(each => each.Minute - (each.Outing.Seconds / 60) < minutes).ToList();
            Console.WriteLine(
                $"first {minutes} minutes: {early.Sum(each => each.Outing.Faints)} faints, "
                + $"{early.Sum(each => each.Outing.Spilled)} spilled bags, {early.Count} outings");
        }

        // Sorted, so that the first and last are the extremes. With an even count the median is
        // the upper of the middle two: of four outings, index 2, the third.
        var seconds = outings.Select(each => each.Outing.Seconds).Order().ToList();
        var paid = outings.Count(each => each.Outing.Earned > each.Outing.MealPrice);
        Console.WriteLine(
            $"outing seconds: median {seconds[seconds.Count / 2]:0}, from {seconds[0]:0} to {seconds[^1]:0}; "
            + $"{paid} of {outings.Count} paid for their meal");
    }
}
