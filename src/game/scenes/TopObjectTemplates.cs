/*
 * Lets JSON data name a surface object by a short string, which Read turns into the template that
 * builds it. The table is filled once, so a name yields the same Template each time.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mudpaw.Scenes;

/// <summary>The surface objects that data files can name.</summary>
public sealed class TopObjectTemplates : JsonConverter<Template>
{
    /// <summary>
    /// Names match exactly, case included; a name used in the data must have its entry here, or
    /// reading fails.
    /// </summary>
    private static readonly Dictionary<string, Template> ByName = new()
    {
        // Only a position, for arrows to point at.
        ["marker"] = new Template(() => new SceneObject("Marker")),
        ["sell-spot"] = SellSpotSetup.Spot,
        ["sell-cloud"] = SellSpotSetup.Cloud,
        ["shop"] = new Template(ShopSpot.Build),
        ["storage-chest"] = new Template(StorageChestSpot.Build),

        ["roulette"] = new Template(RollTrigger.Build),
        ["portal"] = PortalSetup.Stand,
        ["collections"] = new Template(CollectionsTrigger.Build),
        ["comics-stand"] = new Template(ComicsStandTrigger.Build),
        ["grandmother"] = GrandmaSetup.Porch,
        ["pyramid"] = PyramidSetup.Pyramid,
        ["portal-cloud"] = PortalSetup.Cloud,
        ["man"] = LawnManSetup.Man,
    };

    public override Template Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var name = reader.GetString()!;
        // An unknown name stops the load with an error that quotes it, rather than leaving an
        // empty template to fail later.
        return ByName.GetValueOrDefault(name) ?? throw new JsonException($"There is no surface object \"{name}\".");
    }

    public override void Write(Utf8JsonWriter writer, Template value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");
}
