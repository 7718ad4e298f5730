/*
 * Queues two events without data, so handlers hear of a gained or lost connection at the end of a
 * frame, not inside the caller.
 */
namespace Pellmore.SDK.Connectivity;

public static class ConnectivityEvents
{
    public sealed record OnConnected : BaseEvent
    {
        public static void CallAsync() => InternalCallAsync(new OnConnected());
    }

    public sealed record OnDisconnected : BaseEvent
    {
        public static void CallAsync() => InternalCallAsync(new OnDisconnected());
    }
}
