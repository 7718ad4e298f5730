namespace Mudpaw.Progression;

/// <summary>One of the grandmother's zones: its button shows while the task is in the zone's state.</summary>
public sealed class LocationTaskTrigger : WorldButtonTrigger
{
    public required TaskLocationState stateForEnable { get; init; }

    /// <summary>The button's own words, where the kind's would promise something else; none keeps the kind's.</summary>
    public string? label { get; init; }

    private static TaskLocationState State => TaskLocationController.Instance.GetStateOfCurrentTask();

    public override bool CanOpen() =>
        base.CanOpen() && TaskLocationController.IsTasksEnabled() && State == stateForEnable
        && (timerButton is not null || GrandmaCharacterController.Existing?.IsMoving != true);

    public override void ShowButton()
    {
        base.ShowButton();
        if (label is not null)
            button?.SetLabel(label);
    }

    [ExEventHandler(typeof(TaskLocationEvents.OnTaskLocationStateChange))]
    private void OnStateChange(TaskLocationEvents.OnTaskLocationStateChange e)
    {
        if (e.oldValue == stateForEnable && e.newValue != e.oldValue)
            HideButton();

        if (e.newValue == stateForEnable && wasTriggered && CanOpen())
            ShowButton();
    }

    [ExEventHandler(typeof(TaskLocationEvents.OnGrandmaCome))]
    private void OnGrandmaCome()
    {
        if (wasTriggered && CanOpen() && !InterfaceController.instance.IsAnyWindowsOpened
            && !SleepController.IsDogAsleep)
        {
            ShowButton();
        }
    }
}
