using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mudpaw.Core;

public sealed partial class AssetLoadingManager
{
    /// <summary>
    /// A bundle, by the name of its content folder in upper case. The frame's own bundles are named here; those of
    /// the locations, such as LOCATION0 and LOCATION0BGSCENE, are named by the locations' data.
    /// </summary>
    [JsonConverter(typeof(NameConverter))]
    public readonly record struct Assets
    {
        private readonly string? name;

        public Assets(string name)
        {
            var upper = name.ToUpperInvariant();
            this.name = upper == nameof(NONE) ? null : upper;
        }

        public static Assets NONE => default;

        public static Assets COMICS { get; } = new(nameof(COMICS));

        public static Assets MAIN { get; } = new(nameof(MAIN));

        public static Assets AUDIO { get; } = new(nameof(AUDIO));

        public static Assets DOGS { get; } = new(nameof(DOGS));

        public static Assets BEGIN { get; } = new(nameof(BEGIN));

        public static Assets LOCATIONS_COMMON { get; } = new(nameof(LOCATIONS_COMMON));

        public override string ToString() => name ?? nameof(NONE);

        private sealed class NameConverter : JsonConverter<Assets>
        {
            public override Assets Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
            {
                if (reader.GetString() is not { Length: > 0 } name)
                    throw new JsonException("A bundle must have a name.");

                return new(name);
            }

            public override void Write(Utf8JsonWriter writer, Assets value, JsonSerializerOptions options) =>
                writer.WriteStringValue(value.ToString());
        }
    }

    /// <summary>A scene or an asset, by its bundle and its name there.</summary>
    public sealed record AssetBundleAssetEntry(Assets assetbundle, string assetName);
}
