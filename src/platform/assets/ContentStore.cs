using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mudpaw.Platform;

/// <summary>The built content folder, with whatever unchanging assets have been read from it so far.</summary>
public sealed class ContentStore(string folder)
{
    private readonly Dictionary<(Type, string), object> cache = [];

    private readonly JsonSerializerOptions json = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new Vector2Converter(),
            new NamedValueConverter<Color>(Color.Hex),
            new NamedValueConverter<Sprite>(Assets.Sprite),
            new NamedValueConverter<SoundClip>(SoundClip.Get),
        },
    };

    public string Folder => folder;

    /// <summary>The content that the build has put beside the running program.</summary>
    public static ContentStore Find() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    internal string PathOf(string file) => Path.Combine(folder, file);

    internal T Read<T>(string file)
    {
        using var stream = File.OpenRead(PathOf(file));
        try
        {
            return JsonSerializer.Deserialize<T>(stream, json) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }

    internal T Shared<T>(string id, Func<string, T> load)
        where T : class
    {
        if (!cache.TryGetValue((typeof(T), id), out var asset))
            cache[(typeof(T), id)] = asset = load(id);

        return (T)asset;
    }
}
