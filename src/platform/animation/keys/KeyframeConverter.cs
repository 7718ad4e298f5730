/*
 * Reads keys of whatever value type the serializer asks for: CreateConverter closes the nested
 * converter over that type by reflection, and Read then turns a JSON array into the key, parsing
 * the value with the caller's options.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mudpaw.Platform;

/// <summary>Reads a key of any type written as <c>[seconds, value]</c> or <c>[seconds, value, easing]</c>.</summary>
internal sealed class KeyframeConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsGenericType;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Of<>).MakeGenericType(typeToConvert.GenericTypeArguments))!;

    private sealed class Of<T> : ReadOnlyConverter<Keyframe<T>>
    {
        protected override Keyframe<T> Read(JsonElement json, JsonSerializerOptions options)
        {
            if (json.ValueKind != JsonValueKind.Array || json.GetArrayLength() is not (2 or 3))
                throw new JsonException("A key is written as [seconds, value] or [seconds, value, easing].");

            var key = new Keyframe<T>(json[0].GetSingle(), json[1].Deserialize<T>(options)!);
            // Two elements leave the record's default easing in place, so [0.2, 5] becomes time
            // 0.2, value 5, InOutSine.
            return json.GetArrayLength() == 2 ? key : key with { Ease = json[2].Deserialize<Ease>(options) };
        }
    }
}
