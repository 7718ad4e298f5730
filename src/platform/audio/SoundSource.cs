namespace Mudpaw.Platform;

/// <summary>
/// Plays one clip at a time through the mixer. Its time runs on real seconds, whether or not anyone can hear it.
/// Switching it or its object off stops it.
/// </summary>
public sealed class SoundSource : Component
{
    private Voice? voice;
    private float startTime;

    /// <summary>Giving a playing source another clip stops it.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();

            field = value;
        }
    }

    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool Loop { get; set; }

    public bool Muted { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>The name of the mixer group it sounds through.</summary>
    public string Group { get; set; } = Mixer.Master;

    /// <summary>True also while it waits out a delay.</summary>
    public bool IsPlaying => voice is { IsOver: false };

    /// <summary>Seconds into the clip. Set on a silent source, it is where the next play begins.</summary>
    public float Time
    {
        get => IsPlaying ? MathF.Max(0, voice!.Time) : startTime;
        set
        {
            startTime = MathF.Max(0, value);
            if (IsPlaying)
                Play();
        }
    }

    /// <summary>Plays the clip from its start. Does nothing without a clip or while switched off.</summary>
    public void Play(float delaySeconds = 0)
    {
        var from = startTime;
        Stop();
        if (Clip is not null && IsLive)
            voice = Mixer.Start(new Voice(this, Clip, from, delaySeconds));
    }

    public void Play(SoundClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop()
    {
        voice?.Cut();
        voice = null;
        startTime = 0;
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Stop();
}
