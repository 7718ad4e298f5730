namespace Mudpaw.Platform;

public sealed partial class Clip
{
    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Keys any number.</summary>
    public Clip Number(Action<float> set, params Keyframe<float>[] keys) => Channel(keys, at => set(keys.At(at)));

    /// <summary>Keys anything that jumps from value to value.</summary>
    public Clip Steps<T>(Action<T> set, params Keyframe<T>[] keys) => Channel(keys, at => set(keys.HeldAt(at)));

    /// <summary>Keys the local position; for an element, its offset from the anchors.</summary>
    public Clip MoveX(SceneObject target, params Keyframe<float>[] keys) =>
        Number(x => target.Place = target.Place with { X = x }, keys);

    public Clip MoveY(SceneObject target, params Keyframe<float>[] keys) =>
        Number(y => target.Place = target.Place with { Y = y }, keys);

    public Clip Turn(SceneObject target, params Keyframe<float>[] keys) =>
        Number(degrees => target.LocalRotation = degrees, keys);

    public Clip Scale(SceneObject target, params Keyframe<float>[] keys) =>
        Number(scale => target.LocalScale = new Vector2(scale), keys);

    public Clip ScaleX(SceneObject target, params Keyframe<float>[] keys) =>
        Number(x => target.LocalScale = target.LocalScale with { X = x }, keys);

    public Clip ScaleY(SceneObject target, params Keyframe<float>[] keys) =>
        Number(y => target.LocalScale = target.LocalScale with { Y = y }, keys);

    public Clip Fade(IFadable target, params Keyframe<float>[] keys) => Number(alpha => target.Alpha = alpha, keys);

    public Clip Tint(Visual target, params Keyframe<Color>[] keys) =>
        Channel(keys, at => target.Color = keys.At(at, Color.Lerp));

    public Clip Active(SceneObject target, params Keyframe<bool>[] keys) => Steps(on => target.Active = on, keys);

    /// <summary>Shows sprites one after another from the start, each for the same time.</summary>
    public Clip Frames(Action<Sprite> show, float secondsEach, params IReadOnlyList<Sprite> frames)
    {
        Duration = MathF.Max(Duration, secondsEach * frames.Count);
        return Steps(show, [.. frames.Select((frame, index) => new Keyframe<Sprite>(index * secondsEach, frame))]);
    }

    /// <summary>Calls back whenever the clip passes a moment.</summary>
    public Clip Event(float seconds, Action callback, Going going = Going.EitherWay)
    {
        Duration = MathF.Max(Duration, seconds);
        var place = events.FindLastIndex(other => other.Time <= seconds) + 1;
        events.Insert(place, (seconds, new ClipEvent(callback, going)));
        return this;
    }

    /// <summary>
    /// Calls back on reaching the end forwards. Add it after the keys, which decide where the end is.
    /// </summary>
    public Clip AtEnd(Action callback) => Event(Duration, callback, Going.Forwards);

    /// <summary>Calls back when the clip has played backwards to its start.</summary>
    public Clip BackAtStart(Action callback) => Event(0, callback, Going.Backwards);

    private Clip Channel<T>(Keyframe<T>[] keys, Action<float> apply)
    {
        if (keys.Length == 0)
            return this;

        Duration = MathF.Max(Duration, keys[^1].Time);
        channels.Add(apply);
        return this;
    }
}
