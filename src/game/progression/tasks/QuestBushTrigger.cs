namespace Mudpaw.Progression;

/// <summary>A bush that the dog may pee on once it has stood at it for a minute.</summary>
public sealed class QuestBushTrigger : EventBehaviour, IZoneListener
{
    private const float WaitSeconds = 60;

    /// <summary>The dog is at one of the bushes.</summary>
    public static bool triggered { get; private set; }

    /// <summary>It has stood there long enough.</summary>
    public static bool minuteWaited { get; private set; }

    public void OnZoneEnter(Collider other)
    {
        triggered = true;
        CancelDelayed();
        After(WaitSeconds, () => minuteWaited = true);
    }

    public void OnZoneExit(Collider other)
    {
        triggered = false;
        CancelDelayed();
    }

    protected override void OnDisable()
    {
        triggered = false;
        minuteWaited = false;
        CancelDelayed();
    }

    [ExEventHandler(typeof(AchievementEvents.OnProgressAdd))]
    private void OnProgressAdd(AchievementEvents.OnProgressAdd e)
    {
        if (e.type != AchievementConditionTypes.PEE_ON_TREE)
            return;

        minuteWaited = false;
        CancelDelayed();
    }
}
