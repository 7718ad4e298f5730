namespace Mudpaw.Dev;

/// <summary>A measure taken over several rounds: its middle value, and how far the rounds strayed from it.</summary>
internal static class Spread
{
    /// <summary>The median under no suffix, then the least and the most, under _min and _max.</summary>
    public static IEnumerable<(string Suffix, double Value)> Of(IEnumerable<double> rounds)
    {
        var sorted = rounds.Order().ToList();
        var count = sorted.Count;
        yield return ("", (sorted[(count - 1) / 2] + sorted[count / 2]) / 2);
        yield return ("_min", sorted[0]);
        yield return ("_max", sorted[^1]);
    }
}
