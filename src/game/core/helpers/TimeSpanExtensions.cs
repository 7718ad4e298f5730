/*
 * Formats time spans by way of whole seconds, leaving the layout to TimeUtils.
 */
namespace Mudpaw.Core;

public static class TimeSpanExtensions
{
    /// <summary>
    /// Rounds down below zero too: -0.5 seconds gives -1, where the cast alone would give 0.
    /// </summary>
    public static int TotalSecondsInt(this TimeSpan time) => (int)Math.Floor(time.TotalSeconds);

    public static string ToText(this TimeSpan time) => time.FullFormat();

    public static string FullFormat(this TimeSpan time) => TimeUtils.ToFullString(time.TotalSecondsInt());

    public static string ShortFormat(this TimeSpan time) => TimeUtils.ToShortString(time.TotalSecondsInt());
}
