using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mudpaw.Platform;

/// <summary>Reads a value that content writes as one text: a colour, or an asset by its id.</summary>
internal sealed class NamedValueConverter<T>(Func<string, T> resolve) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        resolve(reader.GetString()!);

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");
}
