/*
 * Splits a count of seconds into units and picks the layout by the largest unit above zero.
 */
namespace Mudpaw.Core;

/// <summary>
/// Larger units that are zero vanish, but zeros further down stay: 3605 gives "1h 0m 5s" in full.
/// From a day up, the short form drops the seconds: 90061 gives "1d 01:01".
/// </summary>
public static class TimeUtils
{
    /// <summary>The three largest units, such as "1h 2m 5s".</summary>
    public static string ToFullString(int sec) => TimeSpan.FromSeconds(sec) switch
    {
        { Days: > 0 } time => $"{time.Days}d {time.Hours}h {time.Minutes}m",
        { Hours: > 0 } time => $"{time.Hours}h {time.Minutes}m {time.Seconds}s",
        { Minutes: > 0 } time => $"{time.Minutes}m {time.Seconds}s",
        var time => $"{time.Seconds}s",
    };

    /// <summary>As on a clock, such as "01:02:05".</summary>
    public static string ToShortString(int sec) => TimeSpan.FromSeconds(sec) switch
    {
        { Days: > 0 } time => $"{time.Days}d {time.Hours:00}:{time.Minutes:00}",
        { Hours: > 0 } time => $"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}",
        var time => $"{time.Minutes:00}:{time.Seconds:00}",
    };

    /// <summary>
    /// Integer division drops the rest: 119 gives "1m" and 59 gives "0m".
    /// </summary>
    public static string SecondsToMinutesShort(int sec) => $"{sec / TimeSpan.SecondsPerMinute}m";
}
