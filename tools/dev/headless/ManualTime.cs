namespace Mudpaw.Dev;

/// <summary>Clocks that move only when they are told to.</summary>
public sealed class ManualTime : ITimeSource
{
    public DateTime SteadyUtcNow { get; private set; } = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>How far the device's time setting has been moved away from the true time.</summary>
    public TimeSpan SettingOffset { get; set; }

    public DateTime UtcNow => SteadyUtcNow + SettingOffset;

    public TimeZoneInfo Zone => TimeZoneInfo.Utc;

    public void Advance(TimeSpan span) => SteadyUtcNow += span;
}
