namespace Mudpaw.Platform;

public enum PointerAction
{
    Move,
    Press,
    Release,
    Wheel,

    /// <summary>The other button went down; it only changes <see cref="Input.IsSecondaryDown"/>.</summary>
    SecondaryPress,
    SecondaryRelease,
}

/// <summary>
/// One thing the mouse did, at a position on the <see cref="Screen"/>. The wheel counts notches, upwards.
/// </summary>
public readonly record struct PointerInput(PointerAction Action, Vector2 Position, float Wheel = 0);

/// <summary>The mouse and the keys. The host pushes what happens; the next frame sees all of it, in order.</summary>
public static class Input
{
    private static readonly List<PointerInput> PendingPointer = [];
    private static readonly List<PointerInput> FramePointer = [];
    private static readonly HashSet<Key> PendingKeys = [];
    private static readonly HashSet<Key> FrameKeys = [];

    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerDown { get; private set; }

    /// <summary>The mouse's other button is held.</summary>
    public static bool IsSecondaryDown { get; private set; }

    /// <summary>The button went down in this frame, even if it is up again already.</summary>
    public static bool WasPointerPressed { get; private set; }

    internal static List<PointerInput> PointerInputs => FramePointer;

    public static bool WasPressed(Key key) => FrameKeys.Contains(key);

    public static void Push(PointerInput input) => PendingPointer.Add(input);

    public static void Push(Key key) => PendingKeys.Add(key);

    internal static void BeginFrame()
    {
        FrameKeys.Clear();
        foreach (var key in PendingKeys)
            FrameKeys.Add(key);

        PendingKeys.Clear();

        FramePointer.Clear();
        FramePointer.AddRange(PendingPointer);
        PendingPointer.Clear();

        WasPointerPressed = false;
        foreach (var input in FramePointer)
            Apply(input);
    }

    private static void Apply(PointerInput input)
    {
        PointerPosition = input.Position;
        WasPointerPressed |= input.Action == PointerAction.Press;
        if (input.Action is PointerAction.Press or PointerAction.Release)
            IsPointerDown = input.Action == PointerAction.Press;

        if (input.Action is PointerAction.SecondaryPress or PointerAction.SecondaryRelease)
            IsSecondaryDown = input.Action == PointerAction.SecondaryPress;
    }
}
