/*
 * Lets tests compare the order of lifecycle callbacks across components: probes given the same
 * list interleave their entries as they are called, and a test can hang its own code on waking and
 * on frames.
 */
namespace Mudpaw.Tests.Platform;

/// <summary>A component that writes each of its callbacks into a shared list, as "name.callback".</summary>
internal class Probe(string name, List<string> calls) : Component
{
    public Action? Waking { get; init; }

    public Action? Ticking { get; set; }

    public void Rest() => PauseCallbacks();

    public void WakeUp() => ResumeCallbacks();

    protected override void OnWake()
    {
        Note("wake");
        Waking?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame()
    {
        // Runs before the note, so whatever Ticking logs stands ahead of "frame".
        Ticking?.Invoke();
        Note("frame");
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback) => calls.Add($"{name}.{callback}");
}
