namespace Mudpaw.Platform;

/// <summary>The one source of randomness, so that a seed replays a whole run.</summary>
public static class Dice
{
    private static Random random = new(0);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => random.NextSingle();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>
    /// A whole number from the lower bound up to, but not including, the upper. An empty range gives its start.
    /// </summary>
    public static int Range(int from, int below) => below > from ? random.Next(from, below) : from;

    public static float Range(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>
    /// From 0 up to 1, the same for the same key whatever the run's draws have been: for what must come out alike
    /// every time, such as a thing's looks by the cell it stands in.
    /// </summary>
    public static float ValueOf(int key) => new Random(key).NextSingle();
}
