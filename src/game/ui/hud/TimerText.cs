namespace Mudpaw.UI;

public static class TimerText
{
    /// <summary>The time left as a countdown shows it: "07", "01:00" or "1:00:06". Seconds are rounded up.</summary>
    public static string Of(float seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, Maths.CeilToInt(seconds)));
        return left.TotalHours >= 1 ? $"{(int)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}"
            : left.TotalMinutes >= 1 ? $"{left.Minutes:00}:{left.Seconds:00}"
            : $"{left.Seconds:00}";
    }
}
