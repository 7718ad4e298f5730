/*
 * Chooses what the grandmother does when the dog enters or leaves her zone, wakes up, or collects
 * a stage award. Leaving sets her idle; the other paths end in React, which picks a jump or talk.
 * The waking and award paths react only while wasTriggered says that the zone is occupied.
 */
namespace Mudpaw.Progression;

/// <summary>The zone about the grandmother: she talks while the dog is in it, or jumps while an award waits.</summary>
public sealed class GrandmaAnimatorTrigger : Singleton<GrandmaAnimatorTrigger>, IZoneListener
{
    public bool DisableOnSleep { get; init; } = true;

    public bool wasTriggered { get; private set; }

    private static GrandmaCharacterController? Grandma => GrandmaCharacterController.Existing;

    public void OnZoneEnter(Collider other)
    {
        // Set before the sleep check, so that a dog that enters asleep can get its reaction on
        // waking.
        wasTriggered = true;
        if (!SleepController.IsDogAsleep)
            React();
    }

    public void OnZoneExit(Collider other)
    {
        wasTriggered = false;
        Grandma?.StartIdle();
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (DisableOnSleep)
            SleepController.OnWakeUpStatic += OnWakeUp;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Removing a handler that was never added does nothing, so DisableOnSleep needs no check
        // here.
        SleepController.OnWakeUpStatic -= OnWakeUp;
    }

    [ExEventHandler(typeof(AchievementStageEvents.OnGetAwardAchievementStage))]
    private void OnGetAward() => OnWakeUp();

    private void OnWakeUp()
    {
        if (wasTriggered)
            React();
    }

    private static void React()
    {
        if (AchievementsController.Existing?.HaveCompletedAchievements() == true)
            Grandma?.StartJump();
        else
            Grandma?.StartSpeak();
    }
}
