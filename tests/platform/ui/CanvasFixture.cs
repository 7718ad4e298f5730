namespace Mudpaw.Tests.Platform;

/// <summary>An engine with one camera and an empty canvas on it.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture() => Canvas = AddCanvas(depth: 0);

    protected HeadlessEngine Host { get; } = new();

    protected Canvas Canvas { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Host.Exceptions);
    }

    protected static Canvas AddCanvas(float depth)
    {
        var camera = Stage.Spawn(new SceneObject("Camera")).Add(new Camera { Depth = depth });
        return Stage.Spawn(Canvas.For(camera, "Canvas").Element).Get<Canvas>();
    }

    /// <summary>Moves the mouse to a point in canvas units from the centre.</summary>
    protected static void Mouse(PointerAction action, float x, float y, float wheel = 0)
    {
        var position = Screen.Size / 2 + new Vector2(x, y) * Screen.Height / Canvas.Height;
        Input.Push(new PointerInput(action, position, wheel));
    }

    protected void Click(float x, float y)
    {
        Mouse(PointerAction.Press, x, y);
        Mouse(PointerAction.Release, x, y);
        Host.Step();
    }
}
