namespace Mudpaw.Platform;

/// <summary>A view of the world, centred on its object. Cameras draw over one another in order of depth.</summary>
public sealed class Camera : Component
{
    public float Depth { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 4;

    /// <summary>Fills the screen first, hiding the cameras below; without one, they show through.</summary>
    public Color? Background { get; set; }

    /// <summary>Off for a camera that shows only its own canvases.</summary>
    public bool ShowsWorld { get; set; } = true;

    /// <summary>Blurs the picture once this camera has drawn.</summary>
    public bool Blurs { get; set; }

    public Rect View => Rect.Around(Position, new Vector2(Screen.Aspect, 1) * HalfHeight * 2);

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Position) * Maths.Compose(Screen.Size / 2, 0, new Vector2(PixelsPerUnit));

    private float PixelsPerUnit => Screen.Height / (2 * HalfHeight);

    public Vector2 WorldToScreen(Vector2 point) => (point - Position) * PixelsPerUnit + Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Size / 2) / PixelsPerUnit + Position;

    protected override void OnEnable() => Renderer.Add(this);

    protected override void OnDisable() => Renderer.Remove(this);
}
