namespace Mudpaw.Platform;

/// <summary>Text in the world, aligned to its object's position. Sizes are in world units.</summary>
public sealed class TextMesh(string text = "", float size = 0.3f) : TextVisual(text, size)
{
    /// <summary>The width at which lines break; 0 for none.</summary>
    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    }

    public override Rect? LocalBounds => Box.Placed(TextSize, Alignment).Grown(FontSize);

    protected override Rect Box => default;

    protected override TextLimits Limits => new(new Vector2(MaxWidth, 0), Wraps: true, Shrinks: false);

    protected override void OnTextChanged() => BoundsChanged();
}
