namespace Mudpaw.Tutorial;

/// <summary>The man with the ball. His throw lets the ball go at the clip's one event.</summary>
public sealed class ThrowableBallMan(RigVisual animation) : Component
{
    public const string IdleClip = "Idle";
    public const string ThrowClip = "Throw";

    private Action? callback;

    public void ThrowBall(Action onRelease)
    {
        if (!animation.Rig.HasClip(ThrowClip))
        {
            onRelease();
            return;
        }

        callback = onRelease;
        animation.Play(ThrowClip, loop: false);
    }

    protected override void OnEnable()
    {
        animation.EventReached += OnEvent;
        animation.Ended += OnEnd;
        animation.Completed += OnEnd;
    }

    protected override void OnStart() => PlayIdle();

    protected override void OnDisable()
    {
        animation.EventReached -= OnEvent;
        animation.Ended -= OnEnd;
        animation.Completed -= OnEnd;
    }

    private void OnEvent(RigEntry entry, string name)
    {
        var release = callback;
        callback = null;
        release?.Invoke();
    }

    private void OnEnd(RigEntry entry)
    {
        if (entry.Name != ThrowClip)
            return;

        // A throw without its event still lets the ball go, or the stage would wait for ever.
        OnEvent(entry, ThrowClip);
        PlayIdle();
    }

    private void PlayIdle()
    {
        if (animation.Rig.HasClip(IdleClip))
            animation.Play(IdleClip, loop: true);
    }
}
