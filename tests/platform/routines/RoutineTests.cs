/*
 * Runs routines, which are iterators of Wait, and delayed calls on one probe, then checks what was
 * noted and in which order. The probe's callbacks and the routines write to the same calls list,
 * so a single text shows how they interleave. Each test starts its work, steps the headless engine
 * and reads that list. NoteAfter is the usual routine: one wait, then one note.
 */
namespace Mudpaw.Tests.Platform;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessEngine engine = new();
    private readonly List<string> calls = [];
    private readonly Probe owner;

    /// <summary>
    /// One frame passes and its notes are dropped, so the tests begin with a probe that has already
    /// woken and started.
    /// </summary>
    public RoutineTests()
    {
        owner = Stage.Spawn(new SceneObject("owner")).Add(new Probe("owner", calls));
        engine.Step();
        calls.Clear();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Each_kind_of_wait_resumes_at_its_place_in_the_frame()
    {
        // The four are started in another order than the one expected, so the result shows their
        // place in the frame and not their place in a queue. A frame has two physics steps here,
        // and the step wait resumes between them.
        owner.Run(NoteAfter(Wait.EndOfFrame, "end"));
        owner.After(0, () => calls.Add("delayed"));
        owner.Run(NoteAfter(Wait.Frame, "next"));
        owner.Run(NoteAfter(Wait.PhysicsStep, "stepped"));

        engine.Step();

        Assert.Equal("owner.step stepped owner.step owner.frame next delayed owner.late end", string.Join(' ', calls));
    }

    /// <summary>
    /// A second is 30 frames. At a scale of 0.5 each frame adds half as much game time, so the game
    /// second takes 60 while the real one still takes 30.
    /// </summary>
    [Theory]
    [InlineData(1f, 30)]
    [InlineData(0.5f, 60)]
    public void Game_seconds_follow_the_time_scale_and_real_seconds_do_not(float scale, int frames)
    {
        Clock.Scale = scale;
        var start = Clock.Frame;
        var real = owner.Run(NoteAfter(Wait.RealSeconds(1), "real"));
        var game = owner.Run(NoteAfter(Wait.Seconds(1), "game"));

        // The real wait is stepped to first because it never ends after the game wait at these
        // scales. With a scale above 1 the game wait would end earlier, and the second count would
        // come out too high.
        engine.StepUntil(() => real.IsDone);
        Assert.Equal(30, Clock.Frame - start);
        engine.StepUntil(() => game.IsDone);
        Assert.Equal(frames, Clock.Frame - start);
    }

    [Fact]
    public void Nested_steps_and_a_condition_that_already_holds_cost_no_frame()
    {
        var routine = owner.Run(NoteAfter(Wait.For(NoteAfter(Wait.Until(() => true), "inner")), "outer"));

        // No step has been made: Run itself carries a routine on until it meets a wait that does
        // not yet hold.
        Assert.Equal(["inner", "outer"], calls);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Stopping_all_from_inside_spares_a_routine_started_afterwards()
    {
        owner.Run(Restart());
        engine.Step(3);

        Assert.Contains("second", calls);
        Assert.DoesNotContain("first", calls);

        IEnumerator<Wait> Restart()
        {
            yield return Wait.Frame;
            // This stops the very routine that is executing. It still runs on to its next yield,
            // so it can start "second", but is not resumed after that, and "first" is never noted.
            owner.StopRoutines();
            owner.Run(NoteAfter(Wait.Frame, "second"));
            yield return Wait.Frame;
            calls.Add("first");
        }
    }

    [Fact]
    public void Deactivating_stops_routines_but_not_delayed_calls_and_disabling_stops_neither()
    {
        var routine = owner.Run(NoteAfter(Wait.Seconds(1), "routine"));
        owner.After(1, () => calls.Add("kept"));
        owner.After(1, () => calls.Add("cancelled")).Cancel();

        owner.Enabled = false;
        // Disabling alone has left the routine waiting; its note is missing at the end because of
        // the deactivation that follows.
        Assert.False(routine.IsDone);
        owner.Object.Active = false;
        engine.StepSeconds(2);

        Assert.Equal(["owner.disable", "kept"], calls);
    }

    [Fact]
    public void Delayed_calls_die_with_their_object_even_under_a_destroyed_parent()
    {
        var child = owner.Object.AddChild("child").Add(new Probe("child", calls));
        var bystander = Stage.Spawn(new SceneObject("bystander")).Add(new Probe("bystander", calls));
        owner.After(0.1f, () => calls.Add("owner call"));
        child.After(0.1f, () => calls.Add("child call"));
        bystander.After(0.1f, () => calls.Add("bystander call"));

        // The destruction comes well before the calls are due at 0.1 seconds. The child is not
        // destroyed directly, it goes with its parent.
        owner.Object.Destroy();
        engine.StepSeconds(1);

        Assert.Equal(["bystander call"], calls.Where(call => call.EndsWith(" call", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_exception_in_nested_steps_ends_that_routine_alone_and_runs_its_cleanup()
    {
        owner.Run(Guarded());
        owner.Run(NoteAfter(Wait.Frame, "bystander"));

        engine.Step(2);

        // Leaves out the owner's own callbacks. "cleanup" comes first because Guarded was started
        // first, and "went on" must be absent.
        Assert.Equal(["cleanup", "bystander"], calls.Where(call => !call.StartsWith("owner")));
        Assert.Single(engine.Exceptions);

        // Guarded is suspended at its yield when the nested Fail throws, so its finally block runs
        // only if the engine passes the exception in or disposes the iterator.
        IEnumerator<Wait> Guarded()
        {
            try
            {
                yield return Wait.For(Fail());
                calls.Add("went on");
            }
            finally
            {
                calls.Add("cleanup");
            }
        }

        static IEnumerator<Wait> Fail()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("Woof");
        }
    }

    private IEnumerator<Wait> NoteAfter(Wait wait, string note)
    {
        yield return wait;
        calls.Add(note);
    }
}
