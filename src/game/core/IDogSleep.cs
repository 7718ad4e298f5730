namespace Mudpaw.Core;

/// <summary>
/// The dog's sleep, for the camera, the light, the sound and the map, which stand below the sleep controller that owns
/// it. That controller puts itself here when it wakes.
/// </summary>
public interface IDogSleep : IDestroyable
{
    private static IDogSleep? current;

    static IDogSleep? Current
    {
        get => current.OrNull();
        set => current = value;
    }

    /// <summary>False where there is no dog.</summary>
    static bool IsDogAsleep => Current is { IsSleeping: true };

    /// <summary>The location that is loading wants the dog to start asleep in its house.</summary>
    static bool SleepAfterLoad { get; set; }

    bool IsSleeping { get; }

    /// <summary>Takes up the sleep that the save holds, once the map has loaded.</summary>
    void Init();
}
