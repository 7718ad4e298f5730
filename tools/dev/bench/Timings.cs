using System.Diagnostics;

namespace Mudpaw.Dev;

/// <summary>How long something took each time, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> times = [];

    public double Median => Percentile(50);

    public double Longest => times.Max();

    public void Add(TimeSpan time) => times.Add(time.TotalMilliseconds);

    public void AddSince(long timestamp) => Add(Stopwatch.GetElapsedTime(timestamp));

    public double Percentile(int percent) => times.Order().ElementAt(times.Count * percent / 100);
}
