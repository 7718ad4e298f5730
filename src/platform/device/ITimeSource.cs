namespace Mudpaw.Platform;

/// <summary>The wall clocks.</summary>
public interface ITimeSource
{
    /// <summary>The time as the device is set.</summary>
    DateTime UtcNow { get; }

    /// <summary>The time on a clock that does not jump when the device's setting is changed during the run.</summary>
    DateTime SteadyUtcNow { get; }

    TimeZoneInfo Zone { get; }
}
