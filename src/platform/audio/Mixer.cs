namespace Mudpaw.Platform;

/// <summary>Sums all sounding voices through a tree of groups, whose volumes blend from snapshot to snapshot.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const string Master = "Master";

    private const int BlockFrames = 256;

    /// <summary>Above this level the sum is squeezed, so that a pile of loud sounds never clips.</summary>
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;

    private static readonly List<Voice> Voices = [];
    private static MixerLayout layout = new([], []);
    private static Dictionary<string, float> blendFrom = [];
    private static Dictionary<string, float> blendTo = [];
    private static float blendSeconds;
    private static float blendedSeconds;

    /// <summary>The snapshot last asked for.</summary>
    public static string? Snapshot { get; private set; }

    /// <summary>The groups and snapshots last configured.</summary>
    public static MixerLayout Layout => layout;

    public static IEnumerable<string> Groups => layout.Groups.Keys.Prepend(Master);

    /// <summary>The clips that a listener would hear now.</summary>
    public static IEnumerable<SoundClip> Audible =>
        Voices.Where(voice => !voice.IsOver && voice.Loudness > 0).Select(voice => voice.Clip);

    public static void Configure(MixerLayout groupsAndSnapshots) => layout = groupsAndSnapshots;

    /// <summary>Moves from the present volumes to a snapshot's, over real seconds.</summary>
    public static void BlendTo(string snapshot, float seconds)
    {
        blendFrom = Groups.ToDictionary(group => group, OwnVolumeOf);
        blendTo = layout.Snapshots[snapshot];
        (Snapshot, blendSeconds, blendedSeconds) = (snapshot, seconds, 0);
    }

    /// <summary>A group's volume together with that of the groups it feeds into.</summary>
    public static float VolumeOf(string group) =>
        OwnVolumeOf(group) * (group == Master ? 1 : VolumeOf(layout.Groups.GetValueOrDefault(group, Master)));

    /// <summary>Produces the next stretch of sound for a device: left and right samples in turn.</summary>
    public static void Render(Span<short> stereo)
    {
        Span<Vector2> block = stackalloc Vector2[BlockFrames];
        while (stereo.Length >= 2)
        {
            var sum = block[..Math.Min(BlockFrames, stereo.Length / 2)];
            sum.Clear();
            foreach (var voice in Voices)
                voice.MixInto(sum);

            for (var i = 0; i < sum.Length; i++)
                (stereo[2 * i], stereo[2 * i + 1]) = (Limit(sum[i].X), Limit(sum[i].Y));

            stereo = stereo[(2 * sum.Length)..];
        }
    }

    internal static Voice Start(Voice voice)
    {
        Voices.Add(voice);
        return voice;
    }

    internal static void Advance(float realSeconds)
    {
        blendedSeconds += realSeconds;
        foreach (var voice in Voices)
            voice.Advance(realSeconds);

        foreach (var voice in Voices)
        {
            if (voice.IsSpent)
                voice.Release();
        }

        Voices.RemoveAll(static voice => voice.IsSpent);
    }

    private static float OwnVolumeOf(string group) => Maths.Lerp(
        blendFrom.GetValueOrDefault(group, 1),
        blendTo.GetValueOrDefault(group, 1),
        blendSeconds > 0 ? blendedSeconds / blendSeconds : 1);

    private static short Limit(float sample)
    {
        const float Room = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        var level = excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
        return (short)(level * short.MaxValue);
    }
}
