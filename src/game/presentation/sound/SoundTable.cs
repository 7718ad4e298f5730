namespace Mudpaw.Presentation;

/// <summary>Which clip belongs to which identifier. A row counts once it has been bound.</summary>
public sealed class SoundTable(IEnumerable<AudioEntry> rows)
{
    private readonly List<AudioEntry> sounds = [.. rows];
    private readonly Dictionary<AudioTypes, AudioEntry> soundsDict = [];

    public bool IsComplete => sounds.Count == 0;

    public AudioEntry? Find(AudioTypes code) => soundsDict.GetValueOrDefault(code);

    public SoundClip? ClipOf(AudioTypes code) => Find(code)?.sound;

    /// <summary>Binds the first row that names each clip, ahead of all others.</summary>
    public void Preload(IEnumerable<SoundClip> clips)
    {
        foreach (var clip in clips)
        {
            if (sounds.Find(row => row.soundName == clip.Name) is not { } entry)
                continue;

            entry.sound = clip;
            sounds.Remove(entry);
            soundsDict.Add(entry.code, entry);
        }
    }

    /// <summary>Binds all remaining rows. One whose clip is not among these stays silent.</summary>
    public void Bind(IEnumerable<SoundClip> clips)
    {
        var byName = clips.ToLookup(clip => clip.Name);
        foreach (var entry in sounds)
        {
            entry.sound ??= byName[entry.soundName].FirstOrDefault();
            soundsDict.TryAdd(entry.code, entry);
        }

        sounds.Clear();
    }
}
