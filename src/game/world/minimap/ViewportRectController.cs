/*
 * Rounds its object's position to a cell each frame and raises OnCameraMove only when that cell
 * changes.
 */
namespace Mudpaw.World;

/// <summary>Tracks the cell that its object, the camera, is in.</summary>
public sealed class ViewportRectController : Singleton<ViewportRectController>
{
    private const int rectWidth = 16;
    private const int rectHeight = 12;

    public event Action? OnCameraMove;

    public Vector2 position { get; private set; }

    /// <summary>
    /// The bounds are exclusive: by default, 7.9 columns off is visible and 8 is not. While
    /// disabled, every point passes.
    /// </summary>
    public bool IsPointVisible(Vector2 point, int width = rectWidth, int height = rectHeight) =>
        !Enabled || (MathF.Abs(point.X - position.X) < width / 2 && MathF.Abs(point.Y - position.Y) < height / 2);

    protected override void OnWake()
    {
        base.OnWake();
        OnFrame();
    }

    protected override void OnFrame()
    {
        var cell = new Vector2(Maths.RoundToInt(Position.X), Maths.RoundToInt(Position.Y));
        if (cell == position)
            return;

        // Set before the event, so that handlers read the new cell.
        position = cell;
        OnCameraMove?.Invoke();
    }
}
