/*
 * Steady time adds a stopwatch's elapsed time to the UTC read at construction, so later clock
 * changes reach only UtcNow.
 */
using System.Diagnostics;

namespace Mudpaw.Platform;

/// <summary>The computer's own clocks.</summary>
public sealed class SystemTime : ITimeSource
{
    private readonly DateTime started = DateTime.UtcNow;
    private readonly Stopwatch running = Stopwatch.StartNew();

    public DateTime UtcNow => DateTime.UtcNow;

    public DateTime SteadyUtcNow => started + running.Elapsed;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}
