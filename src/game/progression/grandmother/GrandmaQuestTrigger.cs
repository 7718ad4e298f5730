/*
 * Shows the hold bar, set to 0, when the dog is in the zone, awake and idle. Entering, waking and
 * turning idle lead to ShowBarIfStill, which checks those three conditions anew, while moving or
 * leaving hides the bar. The dog's state is followed from entering to leaving.
 */
namespace Mudpaw.Progression;

/// <summary>A zone by the grandmother that fills a hold bar while the dog stands still and awake in it. No scene of
/// ours places one.</summary>
public sealed class GrandmaQuestTrigger(ProgressBarController progressBarAchievement)
    : Singleton<GrandmaQuestTrigger>, IZoneListener
{
    public bool wasTriggered { get; private set; }

    private static DogBehaviour Dog => DogBehaviour.instance;

    public void OnZoneEnter(Collider other)
    {
        Dog.OnStateChange += OnDogState;
        // Must come before ShowBarIfStill, which returns while this is false.
        wasTriggered = true;
        ShowBarIfStill();
    }

    public void OnZoneExit(Collider other)
    {
        wasTriggered = false;
        Dog.OnStateChange -= OnDogState;
        progressBarAchievement.SetProgressBarActive(false);
    }

    public void Action()
    {
    }

    protected override void OnWake()
    {
        base.OnWake();
        SleepController.OnWakeUpStatic += ShowBarIfStill;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SleepController.OnWakeUpStatic -= ShowBarIfStill;
        // Covers being destroyed with the dog still inside; the dog itself may be gone by then.
        DogBehaviour.instance.OrNull()?.OnStateChange -= OnDogState;
    }

    private void OnDogState(MovementState state)
    {
        // Turning idle with the bar already shown changes nothing, so its progress is not set back
        // to 0.
        if (state != MovementState.Idle)
            progressBarAchievement.SetProgressBarActive(false);
        else if (!progressBarAchievement.IsShown)
            ShowBarIfStill();
    }

    private void ShowBarIfStill()
    {
        if (!wasTriggered || SleepController.IsDogAsleep || Dog.state != MovementState.Idle)
            return;

        progressBarAchievement.SetProgressBarActive(true);
        progressBarAchievement.SetProgressBarValue(0);
    }
}
