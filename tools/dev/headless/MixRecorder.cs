using System.Runtime.InteropServices;

namespace Mudpaw.Dev;

/// <summary>
/// Writes what the mixer plays to a WAV file, frame by frame of a run with no window, so that a long run can be
/// listened to, or measured, afterwards. It can leave out the tunes or the effects. Beside the file it lists when each
/// clip began to be heard, one line a clip: the second and the clip.
/// </summary>
public sealed class MixRecorder : IDisposable
{
    private const int HeaderBytes = 44;
    private const short Channels = 2;
    private const short BytesPerSample = sizeof(short);

    private static readonly string[] Tunes = ["Ambient", "LoaderMusic", "Comics"];
    private static readonly string[] Effects = ["Sounds", "DogSounds"];

    private readonly FileStream file;
    private readonly StreamWriter cues;
    private readonly string[] silenced;
    private MixerLayout? silencedIn;
    private short[] samples = [];
    private List<SoundClip> heardBefore = [];

    /// <param name="heard">"all", "music" or "effects".</param>
    public MixRecorder(string path, string heard = "all")
    {
        silenced = heard switch
        {
            "all" => [],
            "music" => Effects,
            "effects" => Tunes,
            _ => throw new ArgumentException($"Nothing called \"{heard}\" can be heard on its own.", nameof(heard)),
        };
        file = File.Create(path);
        file.Write(new byte[HeaderBytes]);
        cues = new StreamWriter(Path.ChangeExtension(path, ".cues.tsv"));
    }

    public double Seconds => (double)(file.Length - HeaderBytes) / (Mixer.SampleRate * Channels * BytesPerSample);

    /// <summary>Takes the sound of the stretch of time that the engine has just run.</summary>
    public void Capture(float seconds)
    {
        Silence();
        NoteCues();
        var frames = (int)MathF.Round(seconds * Mixer.SampleRate);
        if (samples.Length != frames * Channels)
            samples = new short[frames * Channels];

        Mixer.Render(samples);
        file.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
    }

    public void Dispose()
    {
        WriteHeader();
        file.Dispose();
        cues.Dispose();
    }

    // A clip heard more times over than in the frame before has begun once more for each.
    private void NoteCues()
    {
        var heard = Mixer.Audible.ToList();
        var before = heardBefore.CountBy(clip => clip).ToDictionary();
        foreach (var (clip, count) in heard.CountBy(clip => clip))
        {
            for (var i = before.GetValueOrDefault(clip); i < count; i++)
                cues.WriteLine($"{Seconds:0.00}\t{clip.Id}");
        }

        heardBefore = heard;
    }

    // Every start of the engine brings its own layout; the groups left out are held at nothing in all its snapshots.
    // Those dictionaries are the very ones that a blend moves towards, so the blend under way obeys too.
    private void Silence()
    {
        if (silenced.Length == 0 || ReferenceEquals(Mixer.Layout, silencedIn))
            return;

        silencedIn = Mixer.Layout;
        foreach (var snapshot in silencedIn.Snapshots.Values)
        {
            foreach (var group in silenced)
                snapshot[group] = 0;
        }
    }

    private void WriteHeader()
    {
        var dataBytes = (int)file.Length - HeaderBytes;
        using var header = new BinaryWriter(new MemoryStream());
        header.Write("RIFF"u8);
        header.Write(dataBytes + HeaderBytes - 8);
        header.Write("WAVEfmt "u8);
        header.Write(16);
        header.Write((short)1);
        header.Write(Channels);
        header.Write(Mixer.SampleRate);
        header.Write(Mixer.SampleRate * Channels * BytesPerSample);
        header.Write((short)(Channels * BytesPerSample));
        header.Write((short)(8 * BytesPerSample));
        header.Write("data"u8);
        header.Write(dataBytes);
        file.Position = 0;
        file.Write(((MemoryStream)header.BaseStream).ToArray());
    }
}
