/*
 * Raises a reset event without data; its handlers have run when the call returns.
 */
namespace Mudpaw.Core;

public static class DebugEvents
{
    public sealed record OnReset : BaseEvent
    {
        public static void Call() => InternalCall(new OnReset());
    }
}
