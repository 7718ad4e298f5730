namespace Mudpaw.Platform;

/// <summary>Slides a child element behind its own rectangle by drag and wheel. It runs on real time.</summary>
public class ScrollView(Element content, Axis axis) : ElementComponent, IDragHandler, IWheelHandler
{
    private const float GlideRate = 16;

    /// <summary>The share of its speed that free content still has after a second.</summary>
    private const float SpeedKept = 0.1f;

    private const float SlowestSpeed = 5;
    private const float SpeedSmoothing = 15;
    private const float OverdragShare = 0.4f;
    private const float CloseEnough = 0.5f;

    private float grip;
    private float lastPlace;
    private float? glideTarget;

    /// <summary>The content has moved in this frame, for whatever reason.</summary>
    public event Action? Scrolled;

    public event Action? DragBegan;

    public event Action? DragEnded;

    /// <summary>The wheel was turned, by so many notches upwards.</summary>
    public event Action<float>? WheelTurned;

    public Element Content => content;

    public Axis Axis => axis;

    public bool HasInertia { get; set; } = true;

    /// <summary>How far one notch of the wheel moves the content; a list of rows moves by one row.</summary>
    public float WheelStep { get; set; } = 160;

    /// <summary>Off for a view that answers <see cref="WheelTurned"/> in its own way, such as by whole pages.</summary>
    public bool FollowsWheel { get; set; } = true;

    /// <summary>
    /// Roughly the seconds that content pulled past an end takes to return; with 0 the ends are hard.
    /// </summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Units a second, rightwards or upwards.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>
    /// 0 shows the content's left or bottom end, 1 its right end or top. Setting it stops any motion.
    /// </summary>
    public float Progress
    {
        get
        {
            var (low, high) = Range;
            return high - low > CloseEnough ? (high - Place) / (high - low) : content.Pivot[(int)axis];
        }
        set
        {
            Layouts.Apply();
            Stop();
            Place = float.Lerp(Range.High, Range.Low, value);
        }
    }

    /// <summary>The share of the content that is in view, for a scroll bar.</summary>
    public float VisibleShare => Maths.Clamp01(Element.Size[(int)axis] / MathF.Max(1, content.Size[(int)axis]));

    private float Place
    {
        get => content.LocalPosition[(int)axis];
        set => content.LocalPosition = content.LocalPosition.WithElement((int)axis, value);
    }

    /// <summary>The places between which the content leaves no gap. Short content rests by its pivot.</summary>
    private (float Low, float High) Range
    {
        get
        {
            var size = Vector2.Max(content.Size, Element.Size);
            var high = (Element.Area.Min + size * content.Pivot)[(int)axis];
            return (high - (size - Element.Size)[(int)axis], high);
        }
    }

    public void Stop() => (Velocity, glideTarget) = (0, null);

    /// <summary>Brings something in the content as near to the middle of the view as the ends allow.</summary>
    public void CenterOn(Element target, bool glide = false)
    {
        Layouts.Apply();
        Stop();
        var center = target.Area.Center;
        for (SceneObject? node = target; node is not null && node != Object; node = node.Parent)
            center = node.LocalPosition + center * node.LocalScale;

        var place = Clamped(Place + (Element.Area.Center - center)[(int)axis]);
        if (glide)
            glideTarget = place;
        else
            Place = place;
    }

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        Stop();
        IsDragging = true;
        grip = Place - (pointer with { Position = pointer.PressPosition }).PositionIn(Object)[(int)axis];
        DragBegan?.Invoke();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var wanted = grip + pointer.PositionIn(Object)[(int)axis];
        Place = float.Lerp(Clamped(wanted), wanted, Elasticity > 0 ? OverdragShare : 0);
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    public void OnWheel(PointerEvent pointer)
    {
        if (IsDragging)
            return;

        var step = pointer.Wheel * (axis == Axis.Vertical ? -WheelStep : WheelStep);
        if (FollowsWheel)
            (Velocity, glideTarget) = (0, Clamped((glideTarget ?? Place) + step));

        WheelTurned?.Invoke(pointer.Wheel);
    }

    protected override void OnEnable() => lastPlace = Place;

    protected override void OnDisable()
    {
        IsDragging = false;
        Stop();
    }

    protected internal override void OnLateFrame()
    {
        var seconds = Clock.RealDelta;
        if (seconds <= 0)
            return;

        Layouts.Apply();
        if (IsDragging)
            Velocity = Maths.Lerp(Velocity, (Place - lastPlace) / seconds, seconds * SpeedSmoothing);
        else if (glideTarget is { } target)
            Glide(Clamped(target), seconds);
        else
            Coast(seconds);

        if (Place == lastPlace)
            return;

        lastPlace = Place;
        Scrolled?.Invoke();
    }

    private static float Approach(float from, float to, float rate, float seconds)
    {
        var next = float.Lerp(to, from, MathF.Exp(-rate * seconds));
        return MathF.Abs(to - next) < CloseEnough ? to : next;
    }

    private void Glide(float target, float seconds)
    {
        Place = Approach(Place, target, GlideRate, seconds);
        if (Place == target)
            glideTarget = null;
    }

    private void Coast(float seconds)
    {
        Velocity *= MathF.Pow(SpeedKept, seconds);
        if (!HasInertia || MathF.Abs(Velocity) < SlowestSpeed)
            Velocity = 0;

        Place += Velocity * seconds;
        var inside = Clamped(Place);
        if (inside == Place)
            return;

        var rate = Elasticity > 0 ? 1 / Elasticity : float.PositiveInfinity;
        Velocity = Approach(Velocity, 0, 2 * rate, seconds);
        Place = Approach(Place, inside, rate, seconds);
    }

    private float Clamped(float place) => Math.Clamp(place, Range.Low, Range.High);
}
