/*
 * Builds the steps that a tween plays. The methods that change a value go, directly or through
 * Number and Vector, to Change, which wraps getter, setter and mixing function into one progress
 * callback. Pause and Call go straight to Step. Step appends to the list that RunPass walks, so
 * steps play in the order they were called.
 */
namespace Mudpaw.Platform;

public sealed partial class Tween
{
    private const Ease Usual = Ease.OutQuad;

    /// <summary>Changes any number.</summary>
    public Tween Number(Func<float> get, Action<float> set, float to, float seconds, Ease ease = Usual) =>
        Change(get, set, float.Lerp, to, seconds, ease);

    public Tween Vector(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds, Ease ease = Usual) =>
        Change(get, set, Vector2.Lerp, to, seconds, ease);

    /// <summary>Changes the local position; for an element, its offset from the anchors.</summary>
    public Tween Move(Vector2 to, float seconds, Ease ease = Usual) =>
        Vector(() => target.Place, position => target.Place = position, to, seconds, ease);

    public Tween MoveInWorld(Vector2 to, float seconds, Ease ease = Usual) =>
        Vector(() => target.Position, position => target.Position = position, to, seconds, ease);

    /// <summary>
    /// Y is read afresh at each application, so something else may move it meanwhile.
    /// </summary>
    public Tween MoveX(float to, float seconds, Ease ease = Usual) =>
        Number(() => target.Place.X, x => target.Place = target.Place with { X = x }, to, seconds, ease);

    public Tween MoveY(float to, float seconds, Ease ease = Usual) =>
        Number(() => target.Place.Y, y => target.Place = target.Place with { Y = y }, to, seconds, ease);

    /// <summary>
    /// Changes the local rotation as a plain number, from the angle as it reads: from 0, 720 is two full turns.
    /// </summary>
    public Tween Turn(float to, float seconds, Ease ease = Usual) =>
        Number(() => target.LocalRotation, degrees => target.LocalRotation = degrees, to, seconds, ease);

    public Tween Scale(Vector2 to, float seconds, Ease ease = Usual) =>
        Vector(() => target.LocalScale, scale => target.LocalScale = scale, to, seconds, ease);

    public Tween Scale(float to, float seconds, Ease ease = Usual) => Scale(new Vector2(to), seconds, ease);

    /// <summary>
    /// The tween still ends with its target, whatever object is being faded.
    /// </summary>
    public Tween Fade(IFadable faded, float to, float seconds, Ease ease = Usual) =>
        Number(() => faded.Alpha, alpha => faded.Alpha = alpha, to, seconds, ease);

    public Tween Tint(Visual tinted, Color to, float seconds, Ease ease = Usual) =>
        Change(() => tinted.Color, color => tinted.Color = color, Color.Lerp, to, seconds, ease);

    public Tween Pause(float seconds) => Step(seconds, static _ => { });

    /// <summary>
    /// Zero seconds make the step complete as soon as it is reached, so the callback runs once in
    /// each pass, a yoyo's way back included.
    /// </summary>
    public Tween Call(Action callback) => Step(0, _ => callback());

    /// <summary>
    /// Progress comes from RunPass: 0.5 seconds into a 2-second step it is 0.25, or 0.75 on a
    /// yoyo's way back.
    /// </summary>
    private Tween Change<T>(Func<T> get, Action<T> set, Func<T, T, float, T> mix, T to, float seconds, Ease ease)
        where T : struct
    {
        // Filled when the step is first applied, so it holds what earlier steps left behind. It is
        // then kept, so that later passes start from the same value.
        T? from = null;
        return Step(seconds, progress => set(mix(from ??= get(), to, ease.At(progress))));
    }

    private Tween Step(float seconds, Action<float> apply)
    {
        steps.Add(new TweenStep(seconds, apply));
        return this;
    }
}
