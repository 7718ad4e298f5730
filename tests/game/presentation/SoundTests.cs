/*
 * Drives the sounds controller on a headless engine and judges it mostly by which clips the mixer
 * reports as audible. The test framework makes a new instance for each test case, so each case
 * begins with its own engine and a controller that has only its menu sounds bound. Tests that need
 * other clips call Load first, then ask for sounds. Fades, tails and tune changes move on as the
 * test steps the engine, so the steps between a request and an assertion are part of what is
 * checked.
 */
using Mudpaw.App;
using Mudpaw.Presentation;
using static Mudpaw.Presentation.SoundsController;

namespace Mudpaw.Tests.Presentation;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the engine exists before Start spawns the
    /// controller on the stage.
    /// </summary>
    private readonly HeadlessEngine engine = new();
    private SoundsController sounds = Start();

    /// <summary>
    /// Sorted, with duplicates kept, so an expected list is written alphabetically and two copies
    /// of one clip count as two.
    /// </summary>
    private static string[] Heard => [.. Mixer.Audible.Select(clip => clip.Name).Order()];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Menu_sounds_work_at_once_and_loading_binds_every_other_row_without_a_wait()
    {
        Assert.Equal("Click", sounds.GetSoundClip(AudioTypes.CLICK)?.Name);
        Assert.Null(sounds.GetSoundClip(AudioTypes.BUY));

        // IsDone is read straight after Run with no engine step, so loading must finish inside the
        // call. Load relies on this too.
        Assert.True(sounds.Run(sounds.LoadSounds()).IsDone);

        string[] withoutClip = ["NONE", "CAR_BUYER", "TRACTOR", "SLUG_SLEEP"];
        // A code without a clip passes if its name starts with one of the four prefixes, so a
        // whole family such as the TRACTOR codes is let through. A prefixed code that does have a
        // clip isn't reported.
        var silent = Enum.GetValues<AudioTypes>().Where(code => sounds.GetSoundClip(code) is null);
        Assert.All(silent, code => Assert.Contains(withoutClip, code.ToString().StartsWith));
        Assert.Equal(Enum.GetNames<OutputTypes>().Order(), Mixer.Groups.Order());
    }

    [Fact]
    public void Rapid_clicks_are_dropped_but_other_sounds_pile_up()
    {
        Load();
        // Six requests in one frame leave four sounds: the second CLICK is dropped, the two scroll
        // codes give one Scroll between them, and both BUY sounds play.
        AudioTypes[] asked =
        [
            AudioTypes.CLICK, AudioTypes.CLICK,
            AudioTypes.CUSTOMIZATION_SCROLL, AudioTypes.SCROLL,
            AudioTypes.BUY, AudioTypes.BUY,
        ];
        foreach (var code in asked)
            sounds.PlaySound(code);

        Assert.Equal(["Buy", "Buy", "Click", "Scroll"], Heard);
    }

    /// <summary>
    /// The outer rows pin the ends at full and zero; the inner ones pin the blend. The two volumes
    /// must add up to 1, so at height -1.5 the surface bed has 0.35 and the underground bed 0.65.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(0.5f, 0.9f)]
    [InlineData(-1.5f, 0.35f)]
    [InlineData(-40, 0)]
    public void The_beds_cross_fade_by_depth(float height, float surface)
    {
        Load();
        var dog = Stage.Spawn(new SceneObject("Dog"));
        sounds.StartAmbient(dog);
        dog.Position = new(0, height);
        engine.Step(2);

        Assert.Equal(surface, sounds.Object.FindChild("Surface")!.Get<SoundSource>().Volume, 0.001f);
        Assert.Equal(1 - surface, sounds.Object.FindChild("Underground")!.Get<SoundSource>().Volume, 0.001f);
    }

    [Fact]
    public void One_tune_follows_another_from_the_menu_into_the_game()
    {
        Load();
        Assert.Empty(Heard);
        ApplicationEvents.OnStartMainMenu.Call();
        Assert.Equal(["Menu"], Heard);

        sounds.EnableMainMenuSource();
        sounds.StartLoaderMusic(fromLoading: true);
        engine.StepSeconds(1);
        Assert.Equal(["Loader"], Heard);

        sounds.SleepSnapshotActive(false, ignoreLoader: true);
        ApplicationEvents.OnFinishLoad.Call();
        // The dog stands above ground at height 1, so the underground bed must be inaudible once
        // the loader tune has faded.
        sounds.StartAmbient(Stage.Spawn(new SceneObject("Dog") { LocalPosition = new(0, 1) }));
        engine.StepSeconds(2.1f);
        Assert.Equal(["Surface"], Heard);
    }

    [Fact]
    public void The_players_mute_outlasts_snapshots_videos_and_a_new_controller()
    {
        sounds.SetMuted(true);
        // The mute is set on the first controller and checked on the second, so it has to be kept
        // somewhere that outlives the instance.
        sounds = Start();
        sounds.ADMute(false);
        sounds.OnWindowOrPauseOpen();
        sounds.EnableComicsSnapshot(true);
        engine.StepSeconds(2);
        sounds.PlaySound(AudioTypes.CLICK);
        Assert.Empty(Heard);

        // No step lies between the click and this call. The click was started silently under the
        // mute, not dropped, so lifting the mute makes it heard.
        sounds.SetMuted(false);
        Assert.Equal(["Click"], Heard);
    }

    [Theory]
    [InlineData(IdleTypes.RUN, "Step")]
    [InlineData(IdleTypes.FALLING, "Falling")]
    public void The_jet_winds_down_before_the_next_loop(IdleTypes next, string clip)
    {
        Load();
        var dog = sounds.Object.FindChild("Dog")!.Get<SoundSource>();
        sounds.PlayIdle(IdleTypes.JET_PACK);
        engine.StepSeconds(5);
        Assert.Equal(["JetLoop"], Heard);

        sounds.PlayIdle(next);
        engine.StepUntil(() => Heard is ["JetEnd"], seconds: 1);
        // The prefix match accepts any clip of the family, such as a numbered variant of Step.
        engine.StepUntil(() => dog.IsPlaying && dog.Clip!.Name.StartsWith(clip), seconds: 3);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(6, false)]
    public void Only_a_whimper_that_was_heard_holds_back_the_cry_of_pain(int framesHeard, bool cries)
    {
        Load();
        sounds.Voice = new DogVoice([SoundClip.Get("audio/voices/MediumFear1")], [], []);
        sounds.PlayIdle(IdleTypes.FEAR);
        sounds.PlayFear();
        // The whimper gets one frame in the first case, and the yelp still comes; six frames count
        // as heard and hold it back.
        engine.Step(framesHeard);
        sounds.PlayIdle(IdleTypes.DIG);

        sounds.PlayDamageFear();

        Assert.Equal(cries, Heard.Contains("MediumYelp"));
    }

    [Fact]
    public void The_dog_never_whines_over_its_own_whine_or_yelp_from_another_caller()
    {
        Load();
        sounds.PlayDamageFear();
        engine.Step();
        sounds.PlaySound(AudioTypes.DOG_REACTION_2);
        Assert.Equal(["MediumYelp"], Heard);

        // A second is enough for the yelp to end, so the next reaction is allowed. The one after
        // it comes through the UI call and must still be refused, while DOG_TAKE plays alongside
        // the whine.
        engine.StepSeconds(1);
        sounds.PlaySound(AudioTypes.DOG_REACTION_3);
        engine.Step();
        sounds.PlaySoundUI(AudioTypes.DOG_REACTION_4);
        sounds.PlaySound(AudioTypes.DOG_TAKE);
        Assert.Equal(["MediumWhine2", "Take"], Heard);
    }

    private static SoundsController Start() => Stage.Spawn(SoundSetup.Build()).Get<SoundsController>();

    private void Load() => sounds.Run(sounds.LoadSounds());
}
