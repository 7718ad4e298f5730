/*
 * Follows scene objects from waking to destruction by the notes that their probes leave in one
 * shared list. Probed makes an object with such a probe, and TakeCalls returns the notes so far
 * and empties the list, so each assertion covers just the time since the last one. Further tests
 * cover scene loading, transforms and the state that a new engine starts with. Stage and Clock are
 * static, so an engine has to be disposed before the next test relies on them.
 */
namespace Mudpaw.Tests.Platform;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessEngine engine = new();
    private readonly List<string> calls = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_scene_wakes_in_order_and_starts_only_then_even_while_time_stands_still()
    {
        var parent = Probed("a");
        parent.AddChild(Probed("b"));
        var hidden = Probed("hidden");
        hidden.Active = false;
        Stage.Define("Garden", () => [parent, hidden, Probed("c")]);
        // With the scale at 0 no physics step is due, so the expected text has frame and late
        // calls but no step. The hidden object leaves no note at all.
        Clock.Scale = 0;

        Stage.Load("Garden");
        engine.Step();

        Assert.Equal(
            "a.wake a.enable b.wake b.enable c.wake c.enable a.start b.start c.start "
            + "a.frame b.frame c.frame a.late b.late c.late",
            TakeCalls());
    }

    [Fact]
    public void A_copy_wakes_inside_the_call_but_the_prototype_never_does()
    {
        var template = new Template<Probe>(() => Probed("a").Get<Probe>());

        var copy = template.Prototype.MakeAnother(position: new Vector2(3, 4));
        // Read before any step, so the wake happened inside MakeAnother. A prototype that woke as
        // well would have left a second pair of notes.
        Assert.Equal("a.wake a.enable", TakeCalls());

        engine.Step();
        Assert.Equal("a.start a.step a.step a.frame a.late", TakeCalls());
        Assert.Equal(new Vector2(3, 4), copy.Position);
    }

    [Fact]
    public void An_object_that_hides_itself_while_waking_starts_only_when_shown_again()
    {
        var window = new SceneObject("window");
        // The object goes inactive in the middle of its own wake, so neither enable nor start may
        // follow. When it is shown later it gets both, without a second wake.
        window.Add(new Probe("a", calls) { Waking = () => window.Active = false });
        Stage.Spawn(window);
        engine.Step();
        Assert.Equal("a.wake", TakeCalls());

        window.Active = true;
        engine.Step();
        Assert.StartsWith("a.enable a.start", TakeCalls());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        var parent = Stage.Spawn(new SceneObject("parent"));
        var child = parent.AddChild(Probed("a")).Get<Probe>();
        // The child destroys its parent, and with it itself, from inside a callback. Its frame and
        // late calls still come before disable and destroy.
        child.Ticking = parent.Destroy;

        engine.Step();

        Assert.EndsWith("a.frame a.late a.disable a.destroy", TakeCalls());
        Assert.False(child.Exists());
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void A_resting_component_is_called_again_only_once_it_resumes()
    {
        var probe = Stage.Spawn(Probed("a")).Get<Probe>();
        engine.Step();
        TakeCalls();

        probe.Rest();
        engine.Step();
        // Switching the component off and on gives its two notes but does not end the rest; only
        // WakeUp does.
        probe.Enabled = false;
        probe.Enabled = true;
        engine.Step();
        Assert.Equal("a.disable a.enable", TakeCalls());

        // Waking twice must not enlist the component twice, or each call below would appear
        // double.
        probe.WakeUp();
        probe.WakeUp();
        engine.Step();
        Assert.Equal("a.step a.step a.frame a.late", TakeCalls());
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback()
    {
        Stage.Spawn(Probed("a")).Get<Probe>().Ticking = () => throw new InvalidOperationException("Woof");
        Stage.Spawn(Probed("b"));

        engine.Step();

        // The gap before b.frame is the a.frame that threw. The same probe still gets its late
        // call, and the other probe misses nothing.
        Assert.EndsWith("b.step b.frame a.late b.late", TakeCalls());
        Assert.Contains("Woof", Assert.Single(engine.Exceptions));
    }

    [Fact]
    public void A_single_load_spares_kept_roots_and_an_additive_one_leaves_the_active_scene()
    {
        var kept = Stage.Spawn(new SceneObject("kept"));
        var lost = Stage.Spawn(new SceneObject("lost"));
        // Keep is given the child, yet it is the whole root above it that survives the load.
        Stage.Keep(kept.AddChild("child"));
        Stage.Define("Garden", () => []);
        Stage.Define("Sky", () => [new SceneObject("cloud")]);

        Stage.Load("Garden");
        var sky = Stage.Load("Sky", SceneLoadMode.Additive);
        engine.StepUntil(() => sky.IsDone);

        Assert.False(lost.Exists());
        Assert.Equal(["kept", "cloud"], Stage.Roots.Select(root => root.Name));
        Assert.Equal("Garden", Stage.ActiveScene.Name);
    }

    [Fact]
    public void Changing_parent_can_keep_the_place_in_the_world()
    {
        var mirror = new SceneObject("mirror") { LocalPosition = new Vector2(10, 0), LocalScale = new Vector2(-2, 2) };
        var bone = new SceneObject("bone") { LocalPosition = new Vector2(4, 2) };

        // The bone keeps its world position of (4, 2), so its local one becomes ((4 - 10) / -2, 2
        // / 2) = (3, 1). Moving the mirror up by 1 then carries the bone to (4, 3) and leaves the
        // local position as it was.
        bone.SetParent(mirror);
        mirror.LocalPosition += Vector2.UnitY;

        Assert.Equal(new Vector2(3, 1), bone.LocalPosition);
        Assert.Equal(new Vector2(4, 3), bone.Position);
        Assert.Equal(Vector2.One, bone.Scale);
    }

    /// <summary>
    /// The last case is a trap for simple wrapping: -1e-6 + 360 rounds to 360 as a float, which is
    /// outside the turn, so it has to read as 0.
    /// </summary>
    [Theory]
    [InlineData(-90, 270)]
    [InlineData(450, 90)]
    [InlineData(360, 0)]
    [InlineData(-1e-6f, 0)]
    public void A_local_angle_reads_back_within_one_turn(float set, float read)
    {
        var turned = new SceneObject("turned") { LocalRotation = set };

        Assert.InRange(turned.LocalRotation, 0, 359.999f);
        Assert.Equal(read, turned.LocalRotation, 0.001f);
        // The wrapped angle must still point the same way as the angle that was set.
        Assert.InRange(Vector2.Distance(Vector2.UnitX.Rotated(set), turned.LocalToWorld(Vector2.UnitX)), 0, 1e-5f);
    }

    [Fact]
    public void A_new_engine_remembers_nothing_of_the_last()
    {
        // Each pass leaves a kept root, a stopped clock and 50 frames behind, and the assertions
        // at the top of the next pass would find whatever survived the disposal.
        for (var run = 0; run < 200; run++)
        {
            using var next = new HeadlessEngine();
            Assert.Empty(Stage.Roots);
            Assert.Equal((0, 1f), (Clock.Frame, Clock.Scale));

            Stage.Keep(Stage.Spawn(Probed("a")));
            Clock.Scale = 0;
            next.Step(50);
        }
    }

    private SceneObject Probed(string name) => new SceneObject(name).Add(new Probe(name, calls)).Object;

    private string TakeCalls()
    {
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }
}
