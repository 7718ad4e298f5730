namespace Mudpaw.Platform;

/// <summary>Resumes routines and fires delayed calls, each in the order they were started.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Routines = [];
    private static readonly List<DelayedCall> Calls = [];

    public static void Add(Routine routine) => Routines.Add(routine);

    public static DelayedCall Delay(IDestroyable owner, float seconds, Action callback)
    {
        var call = new DelayedCall(owner, seconds, callback);
        Calls.Add(call);
        return call;
    }

    public static void Cancel(IDestroyable owner, Action? callback)
    {
        foreach (var call in Calls)
        {
            if (call.Matches(owner, callback))
                call.Cancel();
        }
    }

    // What is started during a pass waits for the next one.
    public static void Resume(FramePhase phase)
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
            Routines[i].ResumeIfDue(phase);

        Routines.RemoveAll(static routine => routine.IsDone);
    }

    public static void FireDelayedCalls()
    {
        for (int i = 0, count = Calls.Count; i < count; i++)
            Calls[i].FireIfDue();

        Calls.RemoveAll(static call => !call.IsPending);
    }
}
