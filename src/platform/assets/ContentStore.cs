/*
 * Finds the built content folder and reads from it. Read makes a new object on each call, while
 * Shared keeps what a loader returned. The converters turn ids into assets through Assets and
 * SoundClip, so Assets.Use must have run before data that names a sprite is read.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mudpaw.Platform;

/// <summary>The built content folder, with whatever unchanging assets have been read from it so far.</summary>
public sealed class ContentStore(string folder)
{
    /// <summary>
    /// The type is part of the key, so one id can stand for assets of different types.
    /// </summary>
    private readonly Dictionary<(Type, string), object> cache = [];

    /// <summary>
    /// Unmapped members are refused, so a misspelt name in a content file raises an error instead
    /// of being ignored.
    /// </summary>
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

    internal SpriteCatalog Sprites => field ??= new SpriteCatalog(this);

    /// <summary>
    /// The content beside a published program, or else that of the source tree the program was built in.
    /// </summary>
    public static ContentStore Find()
    {
        List<string> places = [Path.Combine(AppContext.BaseDirectory, "content")];
        for (var above = new DirectoryInfo(AppContext.BaseDirectory); above is not null; above = above.Parent)
            places.Add(Path.Combine(above.FullName, "build", "content"));

        // The first place that holds the sprite index wins: beside the program, then build/content
        // in each folder from the program's own upwards.
        return new ContentStore(
            places.Find(place => File.Exists(Path.Combine(place, SpriteIndex.FileName)))
            ?? throw new DirectoryNotFoundException("The game's content is missing; \"dotnet build\" makes it."));
    }

    internal string PathOf(string file) => Path.Combine(folder, file);

    internal T Read<T>(string file)
    {
        using var stream = File.OpenRead(PathOf(file));
        try
        {
            // A file that holds only "null" gives null; throwing here lets the catch below add the
            // file's name.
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
        // The entry is stored only after load returns, so a load that throws is tried again next
        // time.
        if (!cache.TryGetValue((typeof(T), id), out var asset))
            cache[(typeof(T), id)] = asset = load(id);

        return (T)asset;
    }
}
