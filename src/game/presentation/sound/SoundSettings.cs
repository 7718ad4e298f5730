namespace Mudpaw.Presentation;

/// <summary>The sound table and the tunes that the sound controller plays by itself.</summary>
/// <param name="Sounds">The table's rows. Of two rows with the same code, the first counts.</param>
/// <param name="PreLoadedClips">The clips that the menu needs, whose rows are bound before any location loads.</param>
/// <param name="LoaderSound">The music of the loading screen.</param>
/// <param name="ComicsBGSound">The music behind the comics.</param>
/// <param name="MenuMusic">The music of the main menu.</param>
/// <param name="UndergroundMusic">The bed that takes over from the surface's as the dog descends.</param>
public sealed record SoundSettings(
    List<AudioEntry> Sounds,
    SoundClip[] PreLoadedClips,
    SoundClip? LoaderSound,
    SoundClip? ComicsBGSound,
    SoundClip? MenuMusic,
    SoundClip? UndergroundMusic)
{
    /// <summary>No sounds at all, for a game whose sound bundle cannot be read.</summary>
    public static SoundSettings Silent => new([], [], null, null, null, null);
}
