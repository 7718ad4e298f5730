using System.Text.Json.Serialization;

namespace Mudpaw.Platform;

/// <summary>
/// A value at a moment, with the easing towards the next key. Code writes it as <c>(0.2f, value)</c> or
/// <c>(0.2f, value, Ease.OutBack)</c>, and data files as <c>[0.2, value, "outBack"]</c>.
/// </summary>
[JsonConverter(typeof(KeyframeConverter))]
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}
