namespace Mudpaw.Dev;

// Positions are on the engine's screen: 1280 × 720, with y pointing up.
public sealed partial class Play
{
    private const int DragFrames = 3;

    public void Press(Vector2 position) => Send(PointerAction.Press, position);

    public void Release() => Send(PointerAction.Release, Input.PointerPosition);

    /// <summary>Moves the pointer over a few frames, as a hand does.</summary>
    public void DragTo(Vector2 position)
    {
        var from = Input.PointerPosition;
        for (var frame = 1f; frame <= DragFrames; frame++)
            Send(PointerAction.Move, Maths.Lerp(from, position, frame / DragFrames));
    }

    public void Click(Vector2 position)
    {
        Press(position);
        Release();
    }

    public void Wheel(float notches) => Send(PointerAction.Wheel, Input.PointerPosition, notches);

    public void Key(Key key)
    {
        Input.Push(key);
        Step();
    }

    private void Send(PointerAction action, Vector2 position, float wheel = 0)
    {
        Input.Push(new PointerInput(action, position, wheel));
        Step();
    }
}
