using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mudpaw.Platform;

/// <summary>A function that a designer shapes with keys; data files write it as a list of them.</summary>
[JsonConverter(typeof(Converter))]
public sealed class Curve(params Keyframe<float>[] keys)
{
    public static Curve Linear => Eased(Ease.Linear);

    /// <summary>From (0, 0) to (1, 1).</summary>
    public static Curve Eased(Ease ease) => new((0, 0, ease), (1, 1));

    /// <summary>Before the first key and after the last, the curve is level.</summary>
    public float At(float x) => keys.At(x);

    private sealed class Converter : ReadOnlyConverter<Curve>
    {
        protected override Curve Read(JsonElement json, JsonSerializerOptions options) =>
            json.Deserialize<Keyframe<float>[]>(options) is [_, ..] keys
                ? new Curve(keys)
                : throw new JsonException("A curve needs a key.");
    }
}
