/*
 * Wakes the slug when the dog enters the zone or wakes up inside it; `triggered` carries the dog's
 * presence from the zone callbacks to the wake-up handler.
 */
namespace Mudpaw.Hazards;

/// <summary>The zone around a shell: a dog that comes in wakes the slug, unless the dog is asleep.</summary>
public sealed class ShellBehaviour : Component, IZoneListener
{
    public required ShellEnemyBehaviour enemy { get; init; }

    /// <summary>The dog is inside.</summary>
    public bool triggered { get; private set; }

    public void OnZoneEnter(Collider other)
    {
        EngineLog.RoutineError("OnTriggered");
        if (!IsDog(other))
            return;

        // Set before the sleep check, so a dog that enters asleep is remembered for OnDogWokeUp.
        triggered = true;
        OnEnterAction();
    }

    public void OnZoneExit(Collider other)
    {
        EngineLog.RoutineError("OffTriggered");
        if (IsDog(other))
            triggered = false;
    }

    protected override void OnEnable() => SleepController.OnWakeUpStatic += OnDogWokeUp;

    /// <summary>
    /// The event is static and would otherwise keep calling this component while disabled.
    /// </summary>
    protected override void OnDisable() => SleepController.OnWakeUpStatic -= OnDogWokeUp;

    private static bool IsDog(Collider other) => other.Object.Find<PlayerController>() is not null;

    private void OnEnterAction()
    {
        if (SleepController.IsDogAsleep)
            return;

        // A failed wake-up is logged, not passed to the zone or event caller; only
        // OutOfMemoryException gets through.
        try
        {
            enemy.WakeUp();
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            EngineLog.Info($"The slug did not wake: {error.Message}");
        }
    }

    private void OnDogWokeUp()
    {
        EngineLog.RoutineError("WakeUp");
        if (triggered)
            OnEnterAction();
    }
}
