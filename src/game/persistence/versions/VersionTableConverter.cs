using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Mudpaw.Persistence;

/// <summary>Reads a version table from a list of entries, from a single entry, or from a plain value.</summary>
internal sealed class VersionTableConverter<TTable, TEntry> : JsonConverter<TTable>
{
    public override TTable Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var list = JsonNode.Parse(ref reader) switch
        {
            JsonArray entries => entries,
            JsonObject entry => new JsonArray(entry),
            var value => new JsonArray(new JsonObject { ["value"] = value }),
        };
        return (TTable)Activator.CreateInstance(typeToConvert, [list.Deserialize<TEntry[]>(options)])!;
    }

    public override void Write(Utf8JsonWriter writer, TTable value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");
}
