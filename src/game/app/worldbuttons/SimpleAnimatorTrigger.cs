/*
 * Starts a progress bar from zero while an awake dog stands idle in the zone, and hides it when
 * the dog moves or leaves. Entering subscribes to the dog's state and leaving ends that; between
 * the two, wasTriggered remembers that the dog is inside.
 */
namespace Mudpaw.App;

/// <summary>A zone that acts without a click: its bar fills while the dog stands still inside.</summary>
public class SimpleAnimatorTrigger : Component, IZoneListener
{
    public ProgressBarController? progressBar { get; set; }

    /// <summary>The bar starts anew when the dog wakes up inside.</summary>
    public bool DisableOnSleep { get; init; } = true;

    public bool wasTriggered { get; protected set; }

    public virtual bool CanOpen() => true;

    public virtual void OnZoneEnter(Collider other)
    {
        if (!CanOpen())
            return;

        wasTriggered = true;
        // Removing first keeps a single subscription if the zone is entered twice without an exit.
        InterfaceCues.DogStateChanged -= DogBehaviourOnOnStateChange;
        InterfaceCues.DogStateChanged += DogBehaviourOnOnStateChange;
        if (!SleepController.IsDogAsleep && InterfaceCues.IsDogIdle)
            StartBar();
    }

    public virtual void OnZoneExit(Collider other)
    {
        wasTriggered = false;
        InterfaceCues.DogStateChanged -= DogBehaviourOnOnStateChange;
        progressBar?.SetProgressBarActive(false);
    }

    protected virtual void DogBehaviourOnOnStateChange(bool isIdle)
    {
        // A bar already shown is left alone, so a repeated idle report does not reset its
        // progress.
        if (!isIdle)
            progressBar?.SetProgressBarActive(false);
        else if (progressBar is { IsShown: false } && !SleepController.IsDogAsleep && wasTriggered && CanOpen())
            StartBar();
    }

    protected virtual void SleepControllerOnOnWakeUp()
    {
        // Restarts the bar from zero even if it is showing.
        if (wasTriggered && CanOpen() && InterfaceCues.IsDogIdle)
            StartBar();
    }

    protected override void OnWake()
    {
        if (DisableOnSleep)
            SleepController.OnWakeUpStatic += SleepControllerOnOnWakeUp;
    }

    protected override void OnDestroy()
    {
        // Both events would otherwise go on calling a destroyed trigger.
        SleepController.OnWakeUpStatic -= SleepControllerOnOnWakeUp;
        InterfaceCues.DogStateChanged -= DogBehaviourOnOnStateChange;
    }

    private void StartBar()
    {
        progressBar?.SetProgressBarActive(true);
        progressBar?.SetProgressBarValue(0);
    }
}
