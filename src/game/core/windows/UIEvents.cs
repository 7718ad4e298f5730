/*
 * Declares the interface's events, which carry a window, a window's class name or nothing. The
 * static Call of each builds the record and hands it to InternalCall, so senders such as
 * WindowOpener need no reference to the receiver.
 */
namespace Mudpaw.Core;

public static class UIEvents
{
    public sealed record OnWindowShow(IWindow type) : BaseEvent
    {
        public static void Call(IWindow type) => InternalCall(new OnWindowShow(type));
    }

    public sealed record OnWindowHide(IWindow type) : BaseEvent
    {
        public static void Call(IWindow type) => InternalCall(new OnWindowHide(type));
    }

    /// <summary>Asks for a window by the name of its class.</summary>
    public sealed record ShowWindow(string window) : BaseEvent
    {
        public static void Call(string window) => InternalCall(new ShowWindow(window));
    }

    public sealed record ShowPause : BaseEvent
    {
        public static void Call() => InternalCall(new ShowPause());
    }
}
