using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mudpaw.Core;

/// <summary>
/// Reads a list of values that each live in a data file of their own, from a list of those files' ids.
/// </summary>
public sealed class DataFilesConverter<T> : JsonConverter<T[]>
{
    public override T[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        [.. JsonSerializer.Deserialize<string[]>(ref reader, options)!.Select(Assets.Data<T>)];

    public override void Write(Utf8JsonWriter writer, T[] value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");
}
