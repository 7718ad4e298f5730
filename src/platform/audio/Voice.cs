namespace Mudpaw.Platform;

/// <summary>
/// One playing of a clip. The game sees its <see cref="Time"/>, which follows the frames; the sound device has a
/// cursor of its own, which runs a little ahead or behind.
/// </summary>
internal sealed class Voice(SoundSource source, SoundClip clip, float from, float delay)
{
    /// <summary>How long an ended voice is kept, for the sound device to reach its end too.</summary>
    private const float LingerSeconds = 0.5f;

    /// <summary>A change of volume takes some 10 ms, or it would click.</summary>
    private const float GainStep = 100f / Mixer.SampleRate;

    private int cursor = (int)(from * Mixer.SampleRate);
    private float delayLeft = delay;
    private float lingered;
    private float? gain;
    private bool isCut;
    private ISamples? samples;

    public float Time { get; private set; } = from;

    public bool IsOver { get; private set; }

    public bool IsSpent => lingered > LingerSeconds;

    public SoundClip Clip => clip;

    public float Loudness => isCut || source.Muted || delayLeft > 0 ? 0 : source.Volume * Mixer.VolumeOf(source.Group);

    public void Cut()
    {
        isCut |= !IsOver;
        IsOver = true;
    }

    /// <summary>Lets go of the file of a streamed clip, once the voice is spent.</summary>
    public void Release()
    {
        (samples as StreamedSound)?.Dispose();
        samples = null;
    }

    public void Advance(float seconds)
    {
        if (IsOver)
        {
            lingered += seconds;
        }
        else if (delayLeft > 0)
        {
            delayLeft -= seconds;
        }
        else
        {
            Time = source.Loop ? Maths.Wrap(Time + seconds, clip.Length) : Time + seconds;
            IsOver = !source.Loop && Time >= clip.Length;
        }
    }

    public void MixInto(Span<Vector2> output)
    {
        if (delayLeft > 0)
            return;

        var target = Loudness;
        var level = gain ?? target;
        if (level == 0 && target == 0)
            cursor += output.Length;
        else
            level = AddSamples(output, level, target);

        gain = level;
    }

    private float AddSamples(Span<Vector2> output, float level, float target)
    {
        var samples = this.samples ??= clip.OpenSamples();
        var loops = source.Loop && (!IsOver || isCut);
        foreach (ref var frame in output)
        {
            if (loops && cursor >= samples.FrameCount)
                cursor %= samples.FrameCount;

            level = Maths.MoveTowards(level, target, GainStep);
            if (cursor < samples.FrameCount)
                frame += samples[cursor++] * level;
        }

        return level;
    }
}
