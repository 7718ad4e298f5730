/*
 * Checks clips, which move objects and fire events over time, and the StateAnimator that switches
 * between clips. Most tests play the clip made by Slide and compare the shared calls list with the
 * events expected, in order. The engine is stepped by frames or seconds, and 30 steps make one
 * second. The panel is spawned in a field initialiser, after the engine that stands above it.
 */
namespace Mudpaw.Tests.Platform;

public sealed class ClipTests : IDisposable
{
    private readonly HeadlessEngine engine = new();
    private readonly List<string> calls = [];
    private readonly SceneObject panel = Stage.Spawn(new SceneObject("panel"));

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Events_fire_in_the_order_travelled_and_the_clip_ends_on_its_last_key()
    {
        var player = panel.Add(new ClipPlayer(Slide("Show")));

        player.Play();
        // The clip lasts one second, so it is still playing after 29 steps and ends on the 30th.
        engine.Step(29);
        Assert.True(player.IsPlaying);
        engine.Step();
        Assert.Equal((false, 10f), (player.IsPlaying, panel.Position.X));

        player.PlayBackwards("Show");
        engine.StepSeconds(2);
        Assert.Equal(0, panel.Position.X);
        // Each end fires only on arrival: setting off backwards does not repeat "end", and setting
        // off forwards gives no "start".
        Assert.Equal(["a", "b", "end", "b", "a", "start"], calls);
    }

    [Fact]
    public void A_script_can_drive_a_clip_to_its_end_while_time_stands_still()
    {
        var player = panel.Add(new ClipPlayer(Slide("Show")));
        Clock.Scale = 0;
        player.Play();

        // Setting Time moves the panel at once, even with the clock stopped. The steps that follow
        // must fire "a" at 0.3 just once.
        player.Current.Time = 0.5f;
        Assert.Equal(5, panel.Position.X);
        engine.Step(3);
        Assert.Equal(["a"], calls);

        // Goes to 1.2, past the end at 1, so "b" and "end" are both due and the clip stops.
        player.Current.Time += 0.7f;
        engine.Step();
        Assert.Equal(["a", "b", "end"], calls);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void Turning_a_playing_clip_round_from_its_end_skips_the_events_jumped_over()
    {
        var player = panel.Add(new ClipPlayer(Slide("Show")));
        player.Play();
        engine.Step();

        (player.Current.Speed, player.Current.Time) = (-1, 1);
        // Playing from the new time makes it the starting point, so "a", "b" and "end", jumped
        // over on the way there, stay silent and only the way back is heard.
        player.Play();
        engine.StepSeconds(1);

        Assert.Equal(["b", "a", "start"], calls);
    }

    [Fact]
    public void Deactivation_stops_a_clip_and_an_inactive_object_plays_none()
    {
        var player = panel.Add(new ClipPlayer(Slide("Show")));
        player.Play();
        // Stops the clip before its first step. The Play that follows is ignored, and activating
        // the panel again resumes nothing.
        panel.Active = false;
        player.Play();
        panel.Active = true;

        engine.StepSeconds(2);

        Assert.Empty(calls);
    }

    [Fact]
    public void A_looping_clip_fires_an_event_on_its_seam_once_a_lap()
    {
        panel.Add(new ClipPlayer(new Clip("Tick", 0.2f).Event(0, () => calls.Add("tick")).Looping())).Play();

        engine.StepSeconds(1.1f);

        // Laps of 0.2 seconds put the event at 0, 0.2, 0.4, 0.6, 0.8 and 1.0, which makes six
        // within 1.1 seconds.
        Assert.Equal(6, calls.Count);
    }

    [Fact]
    public void A_clip_file_keys_children_by_path_and_names_its_events()
    {
        var title = panel.AddChild("Title").Add(new SpriteVisual());
        var id = Path.Combine(engine.DataFolder, "Pop");
        File.WriteAllText(id + ".clip.json", """
            { "objects": { "Title": { "alpha": [[0, 0, "inQuad"], [1, 1]] } }, "events": [[0.5, "half"]] }
            """);
        panel.Add(new ClipPlayer(Clip.Load(id, panel).On("half", () => calls.Add("half")))).Play("Pop");

        engine.StepSeconds(0.5f);

        // Halfway along an inQuad ease from 0 to 1 the value is 0.5 squared, 0.25.
        Assert.Equal(0.25f, title.Alpha, 0.001f);
        Assert.Equal(["half"], calls);
    }

    [Fact]
    public void A_trigger_waits_for_a_state_that_answers_it_and_deactivation_starts_over()
    {
        var bar = panel.Add(new StateAnimator(new Clip("Shown"), Slide("Hide"), new Clip("Hidden"), Slide("Show"))
            .On("Switch", to: "Hide", from: "Shown")
            .On("Switch", to: "Show", from: "Hidden")
            .Then("Hide", "Hidden"));
        bar.Trigger("Switch");
        bar.Advance(0.5f);
        Assert.Equal(("Hide", 5f), (bar.State, panel.Position.X));

        // Hide has no answer to this trigger, so it is kept. At 0.9 seconds Hide still runs; by
        // 1.1 it has passed on to Hidden, which answers and leads to Show.
        bar.Trigger("Switch");
        engine.StepSeconds(0.4f);
        Assert.Equal("Hide", bar.State);
        engine.StepSeconds(0.2f);
        Assert.Equal("Show", bar.State);

        panel.Active = false;
        // Shown is the first state given, and so the one to start over from.
        Assert.Equal("Shown", bar.State);
    }

    [Fact]
    public void Every_easing_but_the_step_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            // An even ease changes by 0.001 a step, so the limit of 0.02 leaves room for stretches
            // twenty times as steep. Step is left out because it jumps by design.
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} at {i}");
        }
    }

    /// <summary>
    /// One second long, moving the panel from 0 to 10, so that its position is ten times the clip's
    /// time.
    /// </summary>
    private Clip Slide(string name) => new Clip(name)
        .MoveX(panel, (0, 0, Ease.Linear), (1, 10))
        .Event(0.3f, () => calls.Add("a"))
        .Event(0.6f, () => calls.Add("b"))
        .AtEnd(() => calls.Add("end"))
        .BackAtStart(() => calls.Add("start"));
}
