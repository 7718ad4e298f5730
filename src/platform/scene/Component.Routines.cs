namespace Mudpaw.Platform;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Starts a routine and runs it to its first wait. It stops when the object is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!IsOnActiveObject)
        {
            EngineLog.Warning($"{this} is inactive and cannot run a routine.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        Scheduler.Add(routine);
        routine.Advance();
        return routine;
    }

    /// <summary>Stops every routine started so far, also the one that calls this.</summary>
    public void StopRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls back after some game time, even if the object is inactive by then.</summary>
    public DelayedCall After(float seconds, Action callback) => Scheduler.Delay(this, seconds, callback);

    /// <summary>Cancels the pending calls of one method, or without one all of this component's.</summary>
    public void CancelDelayed(Action? callback = null) => Scheduler.Cancel(this, callback);

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
