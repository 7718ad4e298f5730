namespace Mudpaw.Core;

/// <summary>Opens a window by the name of its class.</summary>
public sealed class WindowOpener(string window) : Component
{
    public void Open() => UIEvents.ShowWindow.Call(window);
}
