namespace Mudpaw.Dog;

/// <summary>The ring and the knob: where they stand, and where the knob points.</summary>
public sealed class JoystickView
{
    /// <summary>The knob stops this share of the ring's radius short of the rim.</summary>
    private const float RimGap = 0.02f;
    private const float RestingRingAlpha = 0.85f;
    private const float RestingKnobAlpha = 0.8f;

    /// <summary>Lying over the dog, the ring and the knob let this share of their colour through.</summary>
    private const float OverDogAlpha = 1 / 3f;

    /// <summary>The knob is drawn larger than its art, so that a short drag of 20 px already leaves the middle.</summary>
    private const float KnobScale = 1.25f;

    /// <summary>From the lower right corner of the screen to that of the resting ring.</summary>
    private static readonly Vector2 RestMargin = new(-25, 95);

    private readonly Image outCircle;
    private readonly Image inCircle;
    private readonly Image outsideCircle;
    private bool lit;

    public JoystickView(IPlaceable hud)
    {
        outCircle = hud.AddImage("Joystick", "main/hud/joystick_base").At(Anchor.BottomRight).Pivoted(Anchor.Center);
        outsideCircle = outCircle.AddImage("Pointer", "main/hud/joystick_pointer");
        inCircle = outCircle.AddImage("Knob", "main/hud/joystick_knob");
        Center.Size = inCircle.NaturalSize * KnobScale;
        Circle.SiblingIndex = 0;
        Rest();
    }

    public Element Circle => outCircle.Element;

    /// <summary>Hides the ring with the knob, so that neither shows around the edges of what covers the game.</summary>
    public bool Shown
    {
        get => Circle.Active;
        set => Circle.Active = value;
    }

    /// <summary>The knob.</summary>
    public Element Center => inCircle.Element;

    /// <summary>Faded, so that the dog shows through while they lie over it.</summary>
    public bool OverDog
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Paint();
        }
    }

    /// <summary>How far the knob can move before it meets the ring.</summary>
    private float FreeRadius => (Circle.Width - Center.Width) / 2;

    /// <summary>Each direction owns the quarter around its axis. Halfway out, the knob still means nothing.</summary>
    public Direction Reading => Center.Offset switch
    {
        var knob when knob.Length() < FreeRadius / 2 => Direction.Undefined,
        var knob when knob.Y >= knob.X && knob.Y > -knob.X => Direction.Up,
        var knob when knob.Y < knob.X && knob.Y >= -knob.X => Direction.Right,
        var knob when knob.Y <= knob.X => Direction.Down,
        _ => Direction.Left,
    };

    /// <summary>Goes back to the corner, with the knob in the middle.</summary>
    public void Rest()
    {
        Circle.Offset = RestMargin + new Vector2(-Circle.Width, Circle.Height) / 2;
        MoveKnob(Vector2.Zero);
        SetLit(false);
    }

    /// <param name="offset">From the middle of the ring, in canvas units.</param>
    public void MoveKnob(Vector2 offset)
    {
        Center.Offset = Maths.MoveTowards(Vector2.Zero, offset, FreeRadius - RimGap * Circle.Width / 2);
        outsideCircle.Element.Active = Reading != Direction.Undefined;
        outsideCircle.Element.LocalRotation = offset.Angle();
    }

    public void SetLit(bool lit)
    {
        this.lit = lit;
        Paint();
    }

    /// <summary>Whether the ring, or the pointer on its rim, reaches into a circle on the screen.</summary>
    public bool Covers(Vector2 middle, float radius)
    {
        if (Circle.ScreenArea is not { } ring)
            return false;

        // The pointer turns with the knob, so its own box would grow on the slant; its width is the true one.
        var rim = outsideCircle.Element.Active ? Math.Max(Circle.Width, outsideCircle.Element.Width) : Circle.Width;
        var reach = ring.Width / 2 * rim / Circle.Width;
        return Vector2.Distance(ring.Center, middle) < reach + radius;
    }

    private void Paint()
    {
        var fade = OverDog ? OverDogAlpha : 1;
        outCircle.Alpha = (lit ? 1 : RestingRingAlpha) * fade;
        outsideCircle.Alpha = fade;
        inCircle.Alpha = (lit ? 1 : RestingKnobAlpha) * fade;
    }
}
