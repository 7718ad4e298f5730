using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mudpaw.Core;

/// <summary>Reads a value that lives in a data file of its own and is referred to by that file's id.</summary>
public sealed class DataFileConverter<T> : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Assets.Data<T>(reader.GetString()!);

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");
}
