using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mudpaw.Platform;

/// <summary>
/// The bounds of a random number: one number, or a pair as <c>(1, 2)</c> in code and <c>[1, 2]</c> in data.
/// </summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Roll() => Dice.Range(Min, Max);

    private sealed class Converter : ReadOnlyConverter<Interval>
    {
        protected override Interval Read(JsonElement json, JsonSerializerOptions options)
        {
            if (json.ValueKind == JsonValueKind.Number)
                return json.GetSingle();

            return json.Deserialize<float[]>(options) is [var min, var max]
                ? new Interval(min, max)
                : throw new JsonException("An interval is written as one number or as [min, max].");
        }
    }
}
