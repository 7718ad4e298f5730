using System.Diagnostics;

namespace Mudpaw.Dev;

/// <summary>How long something took each time, in milliseconds.</summary>
/// <param name="capacity">Room for this many times, so that adding them allocates nothing.</param>
internal sealed class Timings(int capacity = 0)
{
    private readonly List<double> times = new(capacity);

    public double Median => Percentile(50);

    public double Longest => times.Max();

    public void Add(TimeSpan time) => times.Add(time.TotalMilliseconds);

    public void AddSince(long timestamp) => Add(Stopwatch.GetElapsedTime(timestamp));

    /// <summary>Adds the time since then here and to the round's own timings as well.</summary>
    public void AddSince(long timestamp, Timings round)
    {
        var time = Stopwatch.GetElapsedTime(timestamp);
        Add(time);
        round.Add(time);
    }

    public double Percentile(int percent) => times.Order().ElementAt(times.Count * percent / 100);
}
