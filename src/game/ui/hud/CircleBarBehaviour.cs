namespace Mudpaw.UI;

/// <summary>A ring gauge of the HUD. It glides to a new value, and can pulse to draw the eye.</summary>
public class CircleBarBehaviour(Image Circle, SceneObject? GlowImage) : ElementComponent
{
    private const float VALUE_CHANGE_TIME = 0.15f;
    private const float SCALE_FACTOR = 0.25f;
    private const float SCALE_TIME = 0.1f;
    private const float SecondsBetweenPulses = 1;
    private const float AlmostEmpty = 0.03f;
    private const float Low = 0.1f;

    private double lastAnimTime = double.NegativeInfinity;

    /// <summary>The value last set, normally from 0 to 1.</summary>
    public float Value { get; set; }

    /// <summary>The ring shows what is missing.</summary>
    public bool invertCircle { get; set; }

    /// <summary>This is the courage gauge, whose pulse also shows the dog's fear.</summary>
    public bool isScare { get; set; }

    /// <summary>It may hold more than 1.</summary>
    public bool canBeOverrided { get; set; }

    public bool IsScaleNow { get; private set; }

    public void SetAmount(float value) => Circle.Fill = invertCircle ? 1 - value : value;

    public void Glow(bool isGlow) => GlowImage?.Active = isGlow;

    /// <param name="value">The new value.</param>
    /// <param name="instant">The ring jumps there.</param>
    /// <param name="overrideScale">The gauge may pulse.</param>
    public void SetValue(float value, bool instant, bool overrideScale)
    {
        StopRoutines();
        var from = Value;
        Value = canBeOverrided ? value : MathF.Min(value, 1);
        if (instant || !Object.IsActiveInScene)
            SetAmount(Value);
        else
            Run(ValueOverTimeRoutine(from, Value, overrideScale));
    }

    public void AddValue(float value, bool instant, bool overrideScale) =>
        SetValue(MathF.Min(Value + value, 1), instant, overrideScale);

    private IEnumerator<Wait> ValueOverTimeRoutine(float start, float end, bool scale)
    {
        if (scale && Clock.Seconds - lastAnimTime >= SecondsBetweenPulses)
            Run(ScaleOverTime());

        lastAnimTime = Clock.Seconds;
        for (var elapsed = 0f; elapsed < VALUE_CHANGE_TIME; elapsed += Clock.Delta)
        {
            SetAmount(Maths.Lerp(start, end, elapsed / VALUE_CHANGE_TIME));
            yield return Wait.Frame;
        }

        SetAmount(end);
    }

    public IEnumerator<Wait> ScaleOverTime()
    {
        if (isScare)
            StatsController.instance.OrNull()?.ShowScareAnim();

        IsScaleNow = true;
        try
        {
            yield return Wait.For(Swell(0, SCALE_FACTOR));
            if (Value < Low)
                SoundsController.instance.PlaySoundSecondary(
                    Value < AlmostEmpty ? AudioTypes.NEED_ANY_3 : AudioTypes.NEED_ANY_10);

            yield return Wait.For(Swell(SCALE_FACTOR, 0));
        }
        finally
        {
            Object.LocalScale = Vector2.One;
            IsScaleNow = false;
        }
    }

    private IEnumerator<Wait> Swell(float from, float to)
    {
        for (var elapsed = 0f; elapsed < SCALE_TIME; elapsed += Clock.Delta)
        {
            Object.LocalScale = new Vector2(1 + Maths.Lerp(from, to, elapsed / SCALE_TIME));
            yield return Wait.Frame;
        }
    }
}
