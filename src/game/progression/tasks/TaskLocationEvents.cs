namespace Mudpaw.Progression;

public static class TaskLocationEvents
{
    /// <summary>Raised by every change of the task's state, also one to the same state.</summary>
    public sealed record OnTaskLocationStateChange(TaskLocationState oldValue, TaskLocationState newValue) : BaseEvent
    {
        public static void Call(TaskLocationState oldValue, TaskLocationState newValue) =>
            InternalCall(new OnTaskLocationStateChange(oldValue, newValue));
    }

    /// <summary>The grandmother has stopped walking and stands idle.</summary>
    public sealed record OnGrandmaCome : BaseEvent
    {
        public static void Call() => InternalCall(new OnGrandmaCome());
    }
}
