/*
 * Checks sound sources and the mixer without a sound device. Some tests let the engine's steps
 * move playback on, while others pull samples through Mixer.Render and measure them. Rendering
 * also moves the sources on, so each call to Peak hears the stretch after the one before.
 */
namespace Mudpaw.Tests.Platform;

public sealed class MixerTests : IDisposable
{
    private readonly HeadlessEngine engine = new();
    private readonly SoundClip tune = SoundClip.Get("audio/music/Loader");
    private readonly SoundClip step = SoundClip.Get("audio/dog/Step1");

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Playback_time_runs_muted_with_time_stopped_and_no_device()
    {
        Clock.Scale = 0;
        var source = Source(tune);
        source.Muted = true;

        // The delay counts as playing with the time held at 0. After 0.5 + 2.5 seconds, less the
        // delay of 1, the time is 2.
        source.Play(delaySeconds: 1);
        engine.StepSeconds(0.5f);
        Assert.Equal((true, 0f), (source.IsPlaying, source.Time));

        engine.StepSeconds(2.5f);
        Assert.Equal(2, source.Time, tolerance: 0.05);

        source.Time = tune.Length - 1;
        engine.StepSeconds(1.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_sounds_past_its_end_and_falls_silent_when_its_object_is_switched_off()
    {
        var source = Source(step);
        source.Loop = true;
        source.Play();

        // Rendered only to get past the end twice; the next stretch is sound that a source without
        // a loop would no longer give.
        Peak(2 * step.Length);
        Assert.True(Peak(step.Length) > 0.01f);

        source.Object.Active = false;
        // The first 0.02 seconds after the switch are rendered and dropped, so silence is demanded
        // only from then on.
        Peak(0.02f);
        Assert.Equal(0, Peak(step.Length));
    }

    [Fact]
    public void Snapshots_blend_on_real_time_and_reach_the_groups_below()
    {
        Clock.Scale = 0;
        // The snapshot names only Master, so Music can fall to 0.5 halfway through the blend only
        // by way of its parent group.
        Mixer.Configure(new MixerLayout(
            Groups: new() { ["Music"] = Mixer.Master },
            Snapshots: new() { ["Silent"] = new() { [Mixer.Master] = 0 } }));
        var source = Source(tune);
        source.Group = "Music";
        source.Play();

        Mixer.BlendTo("Silent", seconds: 2);
        engine.StepSeconds(1);
        Assert.Equal(0.5f, Mixer.VolumeOf("Music"), tolerance: 0.01);

        engine.StepSeconds(1.1f);
        Assert.Equal(0, Peak(1));
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip()
    {
        for (var i = 0; i < 30; i++)
            Source(tune).Play();

        // Thirty copies of one tune add up in step. The upper bound shows that the sum stays below
        // full scale, the lower one that it is not simply turned down to nothing much.
        Assert.InRange(Peak(2), 0.7f, 0.99f);
    }

    [Fact]
    public void A_streamed_tune_runs_on_through_its_loop_sample_for_sample_without_a_decoded_copy()
    {
        Assert.True(tune.IsStreamed);
        Assert.False(step.IsStreamed);
        var source = Source(tune);
        (source.Loop, source.Volume) = (true, 0.5f);
        // One second is rendered from half a second before the end, so the loop point falls in the
        // middle of the buffer.
        source.Time = tune.Length - 0.5f;
        source.Play();

        var stereo = new short[2 * Mixer.SampleRate];
        // The output buffer is already allocated and the full decode comes later, so neither
        // counts towards the limit of 1 MiB.
        var held = GC.GetTotalMemory(forceFullCollection: true);
        Mixer.Render(stereo);
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - held, 0, 1 << 20);

        var whole = DecodeWhole(tune);
        var frames = whole.Length / 2;
        var start = (int)((tune.Length - 0.5f) * Mixer.SampleRate);
        // Samples alternate left and right: i = 5 is the right sample of frame start + 2. The
        // remainder wraps frames past the end to the beginning. The float steps matter too,
        // because the comparison is exact and allows no rounding difference.
        var expected = Enumerable.Range(0, stereo.Length)
            .Select(i => (short)((float)whole[(start + i / 2) % frames * 2 + i % 2] / short.MaxValue * 0.5f * short.MaxValue))
            .ToArray();
        Assert.Equal(expected, stereo);
    }

    /// <summary>
    /// TotalSamples counts per channel, hence the product. The assertion makes sure that a single
    /// read delivered the whole clip.
    /// </summary>
    private static short[] DecodeWhole(SoundClip clip)
    {
        using var reader = new NVorbis.VorbisReader(Path.Combine(HeadlessEngine.Content.Folder, clip.Id + SoundClip.Extension));
        var samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        return [.. samples.Select(sample => (short)(sample * short.MaxValue))];
    }

    private static SoundSource Source(SoundClip clip) =>
        Stage.Spawn(new SceneObject("speaker")).Add(new SoundSource { Clip = clip });

    /// <summary>
    /// The cast to float comes before Abs because Math.Abs throws for the lowest short. The stretch
    /// must hold at least one sample, as Max throws on an empty array.
    /// </summary>
    private static float Peak(float seconds)
    {
        var stereo = new short[2 * (int)(seconds * Mixer.SampleRate)];
        Mixer.Render(stereo);
        return stereo.Max(sample => Math.Abs((float)sample)) / short.MaxValue;
    }
}
