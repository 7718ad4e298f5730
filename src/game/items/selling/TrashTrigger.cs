/*
 * Decides when the sale's progress bar is visible, while the bar's action does the selling through
 * StartSell. Entering or leaving the zone, a change of the dog's state and its waking up all lead
 * to UpdateBar, which weighs the conditions afresh. The event handlers are held only while the
 * component is enabled.
 */
namespace Mudpaw.Items;

/// <summary>Starts the sale when the dog has stood still at the stall for a while.</summary>
public sealed class TrashTrigger : Component, IZoneListener
{
    public static TrashTrigger? instance
    {
        get => field.OrNull();
        private set;
    }

    public required ProgressBarController progressBar { get; init; }

    /// <summary>The dog is inside.</summary>
    public bool wasTriggered { get; private set; }

    public static void StartSell() => BagController.Instance.RemoveAllFromBag();

    public void HideBar() => progressBar.SetProgressBarActive(false);

    public void OnZoneEnter(Collider other) => SetInside(true);

    public void OnZoneExit(Collider other) => SetInside(false);

    protected override void OnEnable()
    {
        instance = this;
        InterfaceCues.DogStateChanged += UpdateBar;
        SleepController.OnWakeUpStatic += OnDogWokeUp;
    }

    protected override void OnDisable()
    {
        InterfaceCues.DogStateChanged -= UpdateBar;
        SleepController.OnWakeUpStatic -= OnDogWokeUp;
    }

    private void SetInside(bool inside)
    {
        wasTriggered = inside;
        UpdateBar(InterfaceCues.IsDogIdle);
    }

    private void OnDogWokeUp() => UpdateBar(InterfaceCues.IsDogIdle);

    private void UpdateBar(bool isDogIdle)
    {
        var isWaiting = wasTriggered && isDogIdle && !SleepController.IsDogAsleep && BagController.Instance.HaveItems();
        // A repeated event must not touch a bar that is already right, or the wait would start
        // over from 0.
        if (isWaiting == progressBar.IsShown)
            return;

        // Emptied on showing and on hiding, so a broken-off wait does not count towards the next.
        progressBar.SetProgressBarValue(0);
        progressBar.SetProgressBarActive(isWaiting);
    }
}
