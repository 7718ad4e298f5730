using System.Buffers.Binary;

namespace Mudpaw.Platform;

/// <summary>An Ogg file of the content. There is one object for each file, so clips compare by identity.</summary>
public sealed class SoundClip
{
    public const string Extension = ".ogg";

    private const int SampleCountOffset = 6;
    private const int LongestPageBytes = 65_307;

    /// <summary>Tunes and long ambience; a short sound is decoded once and kept, as it may play many times at once.</summary>
    private const float StreamedFromSeconds = 10;

    private readonly string path;
    private float? length;

    private SoundClip(string id)
    {
        Id = id;
        Name = id[(id.LastIndexOf('/') + 1)..];
        path = Assets.PathOf(id + Extension);
        if (!File.Exists(path))
            throw new FileNotFoundException($"There is no sound \"{id}\".");
    }

    public string Id { get; }

    /// <summary>The last part of the id.</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => length ??= (float)ReadFrameCount() / Mixer.SampleRate;

    /// <summary>Decoded from the file as each playing goes, and never held whole.</summary>
    public bool IsStreamed => Length > StreamedFromSeconds;

    private DecodedSound Decoded => field ??= new DecodedSound(path);

    public static SoundClip Get(string id) => Assets.Shared(id, static name => new SoundClip(name));

    /// <summary>The clip, or none if the content has no such file.</summary>
    public static SoundClip? Find(string id) => File.Exists(Assets.PathOf(id + Extension)) ? Get(id) : null;

    public override string ToString() => Id;

    /// <summary>The sound for one playing; a streamed one is the caller's to dispose.</summary>
    internal ISamples OpenSamples() => IsStreamed ? new StreamedSound(path) : Decoded;

    // The file's last page says how many samples came before its end, which spares setting up a decoder.
    private long ReadFrameCount()
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        Span<byte> bytes = stackalloc byte[(int)Math.Min(file.Length, LongestPageBytes)];
        file.Seek(-bytes.Length, SeekOrigin.End);
        file.ReadExactly(bytes);
        return BinaryPrimitives.ReadInt64LittleEndian(bytes[(bytes.LastIndexOf("OggS\0"u8) + SampleCountOffset)..]);
    }
}
