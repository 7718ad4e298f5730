/*
 * Reads a two-number JSON array into a vector by way of a float array; null or any other length
 * fails the pattern and throws, and writing is refused outright.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mudpaw.Platform;

/// <summary>Reads a vector written as <c>[x, y]</c>.</summary>
internal sealed class Vector2Converter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
            ? new Vector2(x, y)
            : throw new JsonException("A vector is written as [x, y].");

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");
}
