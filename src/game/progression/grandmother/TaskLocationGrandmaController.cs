namespace Mudpaw.Progression;

/// <summary>The grandmother as the tasks move her: there while a task is offered, running or to be paid, gone while
/// the next one waits.</summary>
public sealed class TaskLocationGrandmaController(RigVisual skeleton, GrandmaPlaces places)
    : GrandmaCharacterController(skeleton, places)
{
    [ExEventHandler(typeof(TaskLocationEvents.OnTaskLocationStateChange))]
    private void OnTaskStateChange(TaskLocationEvents.OnTaskLocationStateChange e)
    {
        if (LoadingPhase.Current.Loading)
            return;

        if (IsThere(e.newValue))
            ComeAnimation(false);
        else
            GoAwayAnimation(false);
    }

    [ExEventHandler(typeof(ApplicationEvents.OnFinishLoad))]
    private void OnFinishLoad()
    {
        var tasks = TaskLocationController.Existing;
        var state = tasks?.currentDataParam is null ? TaskLocationState.NOT_STARTED : tasks.GetStateOfCurrentTask();
        if (IsThere(state))
            ComeAnimation(true);
        else if (state == TaskLocationState.WAIT_AVAILABLE)
            GoAwayAnimation(true);
        else
            GoAwayAnimation(false);
    }

    private static bool IsThere(TaskLocationState state) =>
        state is TaskLocationState.NOT_STARTED or TaskLocationState.STARTED or TaskLocationState.WAIT_AWARD;
}
