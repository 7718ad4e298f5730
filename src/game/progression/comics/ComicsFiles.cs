namespace Mudpaw.Progression;

/// <summary>
/// Where the pictures and voices of the comics are: picture k of comic n is "{n}_{k}" and its voice "Phrase_{n}{k}",
/// both in the comics bundle. A test may point them at other files.
/// </summary>
public static class ComicsFiles
{
    public static Func<int, int, string> PictureId { get; set; } =
        (comics, picture) => FormattableString.Invariant($"{Resourcer.COMICS_BUNDLE}/{comics}_{picture}");

    public static Func<int, int, string> VoiceId { get; set; } =
        (comics, voice) => FormattableString.Invariant($"{Resourcer.COMICS_BUNDLE}/Phrase_{comics}{voice}");

    public static string PictureOf(AbstractComics comics, ComicsEntry entry) =>
        PictureId(comics.indexInResourcesFolder, entry.spriteIndex);

    public static string VoiceOf(AbstractComics comics, ComicsEntry entry) =>
        VoiceId(comics.indexInResourcesFolder, entry.voiceSoundIndex);

    /// <summary>The bundle and the name within it.</summary>
    public static (string Bundle, string Name) Split(string id) => (id[..id.IndexOf('/')], id[(id.IndexOf('/') + 1)..]);

    /// <summary>The files that the comic names and that do not exist, each named once.</summary>
    public static IReadOnlyList<string> Missing(AbstractComics comics) =>
    [
        .. comics.entries
            .SelectMany(entry => new[]
            {
                HasPicture(PictureOf(comics, entry)) ? null : PictureOf(comics, entry),
                SoundClip.Find(VoiceOf(comics, entry)) is null ? VoiceOf(comics, entry) : null,
            })
            .OfType<string>()
            .Distinct(),
    ];

    private static bool HasPicture(string id) => Assets.SpriteIds(Split(id).Bundle).Contains(id);
}
