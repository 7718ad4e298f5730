/*
 * Checks figures made of bones, slots and clips: event order, tracks, blending, attachments and
 * pausing out of view. The constructor writes a small figure with two clips into the engine's data
 * folder, loads it and logs its events in heard, which the tests compare. Rise lifts the head for
 * one second and fires "half" midway; Peer shifts it sideways and shuts the eye for half a second.
 * Tests that spawn no camera run the figure out of view, and those about being seen spawn one.
 */
namespace Mudpaw.Tests.Platform;

public sealed class RigTests : IDisposable
{
    private readonly HeadlessEngine engine = new();
    private readonly List<string> heard = [];
    private readonly RigVisual figure;

    public RigTests()
    {
        // The files have to exist before RigVisual is created from this id. In them 90 units make
        // one unit of the scene, so the head rests at (1, 0).
        var id = Path.Combine(engine.DataFolder, "mole");
        File.WriteAllText(id + Rig.Extension, """
            {
              "bones": [{ "name": "root" }, { "name": "head", "parent": "root", "x": 90 }],
              "slots": [{ "name": "Eye", "bone": "head", "attachment": "open" }, { "name": "Hat", "bone": "head" }],
              "skins": { "default": {
                "Eye": { "open": { "sprite": "dogs/shared/bowl" }, "shut": { "sprite": "dogs/shared/bowl" } },
                "Hat": { "cap": { "sprite": "dogs/shared/bowl" } } } }
            }
            """);
        Directory.CreateDirectory(id + ".clips");
        File.WriteAllText(id + ".clips/Rise.json", """
            { "duration": 1, "bones": { "head": { "y": [[0, 0, "linear"], [1, 90]] } }, "events": [[0.5, "half"]] }
            """);
        File.WriteAllText(id + ".clips/Peer.json", """
            { "duration": 0.5, "bones": { "head": { "x": [[0, 90]] } },
              "slots": { "Eye": { "attachment": [[0, "shut"]] } } }
            """);

        figure = Stage.Spawn(new SceneObject("mole")).Add(new RigVisual(id));
        figure.Started += entry => heard.Add($"start {entry.Name}");
        figure.Ended += entry => heard.Add($"end {entry.Name}");
        figure.Completed += entry => heard.Add($"complete {entry.Name}");
        figure.EventReached += (_, name) => heard.Add(name);
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Out_of_view_a_one_shot_completes_once_and_a_queued_loop_each_lap()
    {
        figure.Play("Rise");
        figure.Queue("Peer", loop: true);

        engine.StepSeconds(2);

        // Rise takes the first second, and the second one holds two laps of 0.5 for Peer. The
        // queued clip starts only after Rise has completed and ended.
        Assert.Equal(
            "start Rise, half, complete Rise, end Rise, start Peer, complete Peer, complete Peer",
            string.Join(", ", heard));
    }

    [Fact]
    public void A_clip_replaced_by_its_own_event_never_completes()
    {
        // Added after the constructor's handler, so "half" is logged before the clip is replaced.
        figure.EventReached += (_, _) => figure.Play("Peer");
        figure.Play("Rise");

        // Far more than both clips need, yet Peer reports no completion: the rest of this advance
        // is not spent on the new clip.
        figure.Advance(5);

        Assert.Equal(["start Rise", "half", "end Rise", "start Peer"], heard);
    }

    [Fact]
    public void Two_tracks_combine_hold_their_last_pose_and_carry_an_anchor_through_a_flip()
    {
        var anchor = figure.AddAnchor("head");
        figure.Play("Rise");
        figure.Play("Peer", track: 1);
        figure.Flipped = true;

        engine.StepSeconds(3);

        // The head rests at 1 sideways, Peer adds 1 and Rise lifts it by 1, which gives (2, 1);
        // the flip turns 2 into -2. Both clips ended long before the three seconds were over.
        Assert.Equal(new Vector2(-2, 1), anchor.Position);
        Assert.Single(heard, "complete Rise");
    }

    [Fact]
    public void Attachments_set_by_code_outlast_clips_while_keyed_ones_do_not()
    {
        var eye = figure.Slot("Eye");
        figure.Attach("Hat", "cap");
        figure.Play("Peer");
        Assert.Equal("shut", eye.Shown?.Name);

        // Rise does not key the eye, so it falls back to its setup attachment, "open", while the
        // cap set by code stays on.
        figure.Play("Rise");
        Assert.Equal(("open", "cap"), (eye.Shown?.Name, figure.Slot("Hat").Shown?.Name));

        // A null set by code counts as a choice too, so Peer's key can no longer show "shut".
        eye.Attachment = null;
        figure.Play("Peer");
        Assert.Null(eye.Shown);
        Assert.Throws<InvalidDataException>(() => figure.Attach("Hat", "crown"));
    }

    [Fact]
    public void In_view_a_change_of_clip_starts_from_the_old_pose()
    {
        Stage.Spawn(new SceneObject("camera")).Add(new Camera());
        figure.Play("Rise");
        engine.StepSeconds(1);

        figure.Play("Peer");
        // Nothing has been stepped since Peer began, so the head is still where Rise left it, at
        // (1, 1). By 0.2 seconds the blend is over and it has reached Peer's pose.
        Assert.Equal(new Vector2(1, 1), figure.BonePosition("head"));

        engine.StepSeconds(0.2f);
        Assert.Equal(new Vector2(2, 0), figure.BonePosition("head"));
    }

    [Fact]
    public void Completion_comes_each_lap_and_once_for_a_one_shot_that_stays_current_but_never_for_a_cut_entry()
    {
        figure.Play("Peer", loop: true, track: 1);
        figure.Play("Rise");
        engine.StepSeconds(1.6f);
        var rise = figure.Current();
        // Laps of 0.5 seconds end at 0.5, 1.0 and 1.5, so 1.6 seconds hold three.
        Assert.Equal(3, heard.Count(note => note == "complete Peer"));
        Assert.Single(heard, "complete Rise");
        Assert.True(rise is { Name: "Rise", IsComplete: true });

        heard.Clear();
        figure.Play("Rise");
        engine.StepSeconds(0.5f);
        // Cuts Rise short on the first track after half its length. The second Rise, on track 1,
        // is cut by Clear at the same point, so neither may complete.
        figure.Play("Peer", loop: true);
        figure.Play("Rise", track: 1);
        engine.StepSeconds(0.5f);
        figure.Clear(1);
        engine.StepSeconds(1);

        Assert.DoesNotContain("complete Rise", heard);
        Assert.Null(figure.Current(1));
    }

    [Fact]
    public void A_completion_handler_may_set_both_tracks_and_the_new_clips_play_on()
    {
        figure.Completed += entry =>
        {
            if (entry.Name != "Rise")
                return;

            figure.Play("Peer", loop: true, track: 1);
            figure.Play("Peer", loop: true);
        };
        figure.Play("Rise", track: 1);

        engine.StepSeconds(2.1f);

        Assert.Equal(("Peer", "Peer"), (figure.ClipName, figure.Current(1)?.Name));
        // Rise completes after one second, and the remaining 1.1 hold two laps of Peer on each of
        // the two tracks.
        Assert.Equal(4, heard.Count(note => note == "complete Peer"));
        Assert.Empty(engine.Exceptions);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Out_of_sight_a_watched_figure_pauses_at_the_end_of_its_clip_and_an_unwatched_one_goes_on(bool watched)
    {
        Engine.IsWatched = watched;
        Stage.Spawn(new SceneObject("camera")).Add(new Camera());
        figure.Object.Add(new OffScreenPause(figure));
        var peer = figure.Play("Peer", loop: true);
        engine.Step(2);

        figure.Object.Position = new Vector2(100, 0);
        engine.Step(2);
        heard.Clear();
        engine.StepSeconds(2);
        // Unwatched, the clip runs on through the four single steps and the two seconds, 0.13 + 2,
        // since Time adds up over laps. Watched, it stops at 0.5, the end of its first lap.
        Assert.Equal(watched ? 0.5f : 2.13f, peer.Time, 0.01f);
        // The watched figure waits at the end without reporting it; the completion comes once it
        // is back in view.
        Assert.Equal(watched ? 0 : 4, heard.Count(note => note == "complete Peer"));

        figure.Object.Position = Vector2.Zero;
        engine.StepSeconds(0.6f);
        Assert.Contains("complete Peer", heard);
    }

    [Fact]
    public void A_figure_that_resets_when_hidden_comes_back_with_its_assigned_clip()
    {
        Engine.IsWatched = true;
        Stage.Spawn(new SceneObject("camera")).Add(new Camera());
        figure.Object.Add(new OffScreenPause(figure) { ResetsWhenHidden = true });
        figure.AssignedClip = "Peer";
        engine.Step(2);
        figure.Play("Rise");
        engine.Step(2);
        // In view, a clip started by code takes the place of the assigned one; only hiding the
        // figure brings Peer back.
        Assert.Equal("Rise", figure.ClipName);

        figure.Object.Position = new Vector2(100, 0);
        engine.Step(2);

        Assert.Equal("Peer", figure.ClipName);
        Assert.True(figure.IsPaused);
    }

    [Fact]
    public void Every_rig_of_the_content_loads()
    {
        var ids = Assets.List("", Rig.Extension);

        // Needed because Assert.All passes on an empty list, so content that was not found would
        // go unnoticed.
        Assert.NotEmpty(ids);
        Assert.All(ids, id => Assert.NotEmpty(Rig.Load(id).Clips));
    }
}
