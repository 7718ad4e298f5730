namespace Mudpaw.Platform;

/// <summary>How a sprite covers an element's rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretched; the sprite's slice margins, if it has any, keep their size.</summary>
    Stretch,

    /// <summary>As large as fits without distortion, centred.</summary>
    KeepAspect,

    /// <summary>Repeated at its natural size, from the top left.</summary>
    Tile,
}

/// <summary>The way an image grows as its fill goes from 0 to 1.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite on an element. Without a sprite it draws nothing.</summary>
public sealed class Image(Sprite? sprite = null) : Visual, IPlaceable
{
    public Element Element => (Element)Object;

    public Sprite? Sprite { get; set; } = sprite;

    public ImageMode Mode { get; set; }

    public Blend Blend { get; set; }

    /// <summary>The share of the picture that shows.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>
    /// Where a round fill begins, in degrees counter-clockwise from the right; at the top unless set.
    /// </summary>
    public float FillStartAngle { get; set; } = 90;

    /// <summary>Scales the slice margins and the tiles.</summary>
    public float DetailScale { get; set; } = 1;

    /// <summary>The size at which the sprite looks as it does in the world.</summary>
    public Vector2 NaturalSize => (Sprite?.Size ?? Vector2.Zero) * Canvas.UnitsPerCell;

    public override Rect? LocalBounds => null;

    public void UseNaturalSize() => Element.Size = NaturalSize;

    /// <summary>Sets <see cref="ImageMode.KeepAspect"/> in a chain.</summary>
    public Image KeepingAspect()
    {
        Mode = ImageMode.KeepAspect;
        return this;
    }

    public override void Draw(DrawList list)
    {
        if (Sprite is null || Element.Area is not { Width: > 0, Height: > 0 } area)
            return;

        if (Mode == ImageMode.KeepAspect)
            area = Rect.Around(area.Center, Sprite.Size.FittedInto(area.Size));

        var painter = new SpritePainter(list, Sprite, Object.ToWorld, Color, FilledPartOf(area));
        var scale = Canvas.UnitsPerCell * DetailScale;
        list.Blend = Blend;
        if (Fill < 1 && FillDirection is FillDirection.Clockwise or FillDirection.CounterClockwise)
            painter.Sector(area, FillStartAngle, Fill * (FillDirection == FillDirection.Clockwise ? -360 : 360));
        else if (Mode == ImageMode.Tile)
            painter.Tiled(area, Sprite.Size * scale);
        else if (Mode == ImageMode.Stretch && Sprite.Slice != default)
            painter.Sliced(area, scale);
        else
            painter.Whole(area);

        list.Blend = Blend.Over;
    }

    protected internal override bool IsShownBy(Camera camera) => false;

    private Rect FilledPartOf(Rect area) => FillDirection switch
    {
        FillDirection.Right => area with { Max = area.PointAt(new Vector2(Fill, 1)) },
        FillDirection.Left => area with { Min = area.PointAt(new Vector2(1 - Fill, 0)) },
        FillDirection.Up => area with { Max = area.PointAt(new Vector2(1, Fill)) },
        FillDirection.Down => area with { Min = area.PointAt(new Vector2(0, 1 - Fill)) },
        _ => area,
    };
}
