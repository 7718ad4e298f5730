/*
 * Records one second of a music clip and a click, then reads back the WAV file and the cue list
 * beside it. The cases keep all sounds, the music alone or the effects alone, and the cue list
 * must name just the clips kept.
 */
using Mudpaw.Presentation;

namespace Mudpaw.Tests.Tools;

public sealed class MixRecorderTests : IDisposable
{
    private readonly HeadlessEngine engine = new();
    private readonly string wav = Path.Combine(Path.GetTempPath(), $"mudpaw-mix-{Guid.NewGuid():N}.wav");

    public void Dispose()
    {
        // The recorder is static, so a test that fails midway must not leave it set for the next
        // one.
        HeadlessEngine.Recorder = null;
        engine.Dispose();
        File.Delete(wav);
        File.Delete(Path.ChangeExtension(wav, ".cues.tsv"));
    }

    [Theory]
    [InlineData("all", new[] { "audio/music/Surface", "audio/ui/Click" })]
    [InlineData("music", new[] { "audio/music/Surface" })]
    [InlineData("effects", new[] { "audio/ui/Click" })]
    public void A_run_is_written_as_heard_with_the_music_or_the_effects_left_out(string heard, string[] cues)
    {
        Stage.Spawn(SoundSetup.Build());
        Mixer.BlendTo("InGame", 0);
        Play("audio/music/Surface", SoundsController.OutputTypes.OnGroundAmbient);
        Play("audio/ui/Click", SoundsController.OutputTypes.Sounds);

        using (var recorder = new MixRecorder(wav, heard))
        {
            HeadlessEngine.Recorder = recorder;
            engine.StepSeconds(1);
            HeadlessEngine.Recorder = null;
        }

        var bytes = File.ReadAllBytes(wav);
        // The size field at byte 4 counts what follows it: the file's length less 8.
        Assert.Equal(bytes.Length - 8, BitConverter.ToInt32(bytes, 4));
        // One second of two channels at 2 bytes a sample, after a header of 44 bytes.
        Assert.Equal(2 * 2 * Mixer.SampleRate, bytes.Length - 44);
        Assert.Contains(bytes.Skip(44), value => value != 0);
        var noted = File.ReadAllLines(Path.ChangeExtension(wav, ".cues.tsv")).Select(line => line.Split('\t')[1]);
        Assert.Equal(cues, noted.Order());
    }

    private static void Play(string clip, SoundsController.OutputTypes group) =>
        Stage.Spawn(new SceneObject(clip)).AddSound(group, SoundClip.Get(clip)).Play();
}
