/*
 * Plays random games for a range of seeds, one after another, and counts those that end without a
 * fault. CourseOf picks where a seed plays, PlaysClean plays it, prints its result and, on a
 * fault, saves its steps as a script for the play command. The kills of all seeds collect in one
 * list that Run sums up by place at the end. The exit code is 0 only if every seed passed.
 */
namespace Mudpaw.Dev;

internal sealed class MonkeyCommand : ICommand
{
    /// <summary>Without a course chosen, the seeds are dealt out in turn: the tutorial, then each world.</summary>
    private static readonly (int Location, bool WithTutorial)[] Courses = [(0, true), (0, false), (1, false), (2, false)];

    public string Name => "monkey";

    public string Arguments => "--seeds A-B --minutes M [--location N | --tutorial yes]";

    public string Summary =>
        "Plays M game minutes at random for each seed, in turn in the tutorial and each world, or only in location N "
        + "or the tutorial, and writes a script that replays any failure.";

    public int Run(string[] arguments)
    {
        var options = new Options(arguments, "--seeds", "--minutes", "--location", "--tutorial");
        // Exactly two numbers around one dash are taken, both ends included: "3-5" is three seeds
        // and "7-7" is one, while "7" alone is refused. Splitting at the dash also rules out
        // negative seeds, which CourseOf relies on for its index.
        if (options.Text("--seeds")?.Split('-') is not [var from, var to]
            || !int.TryParse(from, out var first) || !int.TryParse(to, out var last) || last < first)
        {
            throw new UsageException();
        }

        var duration = TimeSpan.FromMinutes(options.Number("--minutes", 10));
        var seeds = Enumerable.Range(first, last - first + 1).ToList();
        List<(string Place, int Kills)> kills = [];
        // Counting is what plays the games: the predicate runs once for each seed and adds to
        // kills, so this has to come before the grouping below.
        var clean = seeds.Count(seed => PlaysClean(seed, duration, CourseOf(seed, options), kills));
        foreach (var course in kills.GroupBy(each => each.Place))
        {
            Console.WriteLine(
                $"In {course.Key}: {course.Sum(each => each.Kills)} kills in {course.Count()} seeds, "
                + $"{course.Count(each => each.Kills >= 2)} of them with two or more");
        }

        Console.WriteLine($"{clean} passed, {seeds.Count - clean} failed");
        return clean == seeds.Count ? 0 : 1;
    }

    /// <summary>
    /// The tutorial wins over a location when both are given, and any value but "yes" counts as no
    /// tutorial. Otherwise the seed decides: 5 % 4 is 1, the garden course without the tutorial.
    /// </summary>
    private static (int Location, bool WithTutorial) CourseOf(int seed, Options options) =>
        options.Text("--tutorial") is "yes" ? (0, true)
        : options.Text("--location") is not null ? (options.Number("--location", 0), false)
        : Courses[seed % Courses.Length];

    private static bool PlaysClean(
        int seed, TimeSpan duration, (int Location, bool WithTutorial) course, List<(string, int)> kills)
    {
        var monkey = new Monkey(seed, course.Location, course.WithTutorial);
        var place = course.WithTutorial ? "the tutorial" : $"location {course.Location}";
        var fault = monkey.PlayFor(duration);
        // Noted before the fault is looked at, so that failed seeds count in the summary too.
        kills.Add((place, monkey.Kills));
        if (fault is null)
        {
            Console.WriteLine($"Seed {seed}, {place}: clean, {monkey.Kills} kills, {monkey.Steps.Count} steps");
            return true;
        }

        // Named by the seed alone, so a later failure of the same seed overwrites the script.
        var script = Path.Combine(Path.GetTempPath(), $"mudpaw-monkey-{seed}.txt");
        File.WriteAllLines(script, monkey.Steps);
        Console.WriteLine($"Seed {seed}, {place}: {fault}\n  Replay: ./dev.sh play {script} --seed {seed}");
        return false;
    }
}
