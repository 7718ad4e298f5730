namespace Mudpaw.Desktop;

/// <summary>
/// Passes mouse and key events to the engine one by one. Polling would miss a click shorter than a frame.
/// </summary>
internal sealed class WindowInput : IDisposable
{
    private readonly Xna.GameWindow window;

    // Held in a field so that it is not collected while SDL still calls it.
    private readonly Sdl.EventWatch watch;
    private Vector2 pointer;
    private bool isPressed;

    public WindowInput(Xna.GameWindow window)
    {
        this.window = window;
        watch = Receive;
        Sdl.AddEventWatch(watch);
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch);

    private int Receive(nint unused, in SdlEvent happened)
    {
        switch (happened)
        {
            case { Kind: SdlEventKind.KeyDown, KeyRepeat: 0, Key: SdlKey.Escape }:
                Input.Push(Key.Escape);
                break;
            case { Kind: SdlEventKind.KeyDown, KeyRepeat: 0, Key: SdlKey.Return or SdlKey.KeypadEnter }:
                Input.Push(Key.Return);
                break;
            case { Kind: SdlEventKind.MouseMotion }:
                Push(PointerAction.Move, happened);
                break;
            case { Kind: SdlEventKind.MouseButtonDown, Button: SdlEvent.LeftButton } when IsOnPicture(happened):
                isPressed = true;
                Push(PointerAction.Press, happened);
                break;
            case { Kind: SdlEventKind.MouseButtonUp, Button: SdlEvent.LeftButton } when isPressed:
                isPressed = false;
                Push(PointerAction.Release, happened);
                break;
            case { Kind: SdlEventKind.MouseButtonDown, Button: SdlEvent.RightButton }:
                Push(PointerAction.SecondaryPress, happened);
                break;
            case { Kind: SdlEventKind.MouseButtonUp, Button: SdlEvent.RightButton }:
                Push(PointerAction.SecondaryRelease, happened);
                break;
            case { Kind: SdlEventKind.MouseWheel }:
                Input.Push(new PointerInput(PointerAction.Wheel, pointer, happened.WheelNotches));
                break;
        }

        return 0;
    }

    private void Push(PointerAction action, in SdlEvent happened)
    {
        pointer = PositionOf(happened);
        Input.Push(new PointerInput(action, pointer));
    }

    // A press on the black bars must not reach something that is parked beside the screen.
    private bool IsOnPicture(in SdlEvent happened) => Screen.Area.Contains(PositionOf(happened));

    private Vector2 PositionOf(in SdlEvent happened) =>
        Letterbox.Within(window.ClientBounds.Width, window.ClientBounds.Height).ToScreen(happened.X, happened.Y);
}
