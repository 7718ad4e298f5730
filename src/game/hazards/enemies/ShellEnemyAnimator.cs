namespace Mudpaw.Hazards;

/// <summary>
/// The slug's figure, and the shell's own, which stays where it lies: it throws the slug out when it wakes and takes
/// it back in when it has gone home.
/// </summary>
public sealed class ShellEnemyAnimator : AbstractEnemyAnimator
{
    public const string SHELL_ANIM_JUMP = "Jump(Shell)";
    public const string SHELL_ANIM_JUMP_INVERSE = "Jump(Shell)Inverse";
    public const string SHELL_ANIM_SLEEP = "Sleep";

    private static readonly string[] HornSlots = ["PNG/HornL", "PNG/HornR"];

    public ShellEnemyBehaviour enemy => (ShellEnemyBehaviour)behaviour;

    /// <summary>The shell's figure, on an object of its own that lies under the registry once the slug starts.</summary>
    public required RigVisual shellAnimation { get; init; }

    public override void PlayWakeUpAnim()
    {
        shellAnimation.Play(SHELL_ANIM_JUMP);
        PlayAudioAwake();
    }

    public override void PlayAudioAwake() => Play(Clip(AudioTypes.FLYING_MONSTER_AWAKE), loop: false);

    public override void PlaySleepAnim()
    {
        base.PlaySleepAnim();
        shellAnimation.Play(SHELL_ANIM_JUMP_INVERSE);
    }

    protected override void StartUp()
    {
        base.StartUp();
        shellAnimation.Play(SHELL_ANIM_SLEEP, loop: true);
        shellAnimation.EventReached += OnShellEvent;
        shellAnimation.Ended += OnShellClipEnded;
        animation.Object.Active = false;
        if (EnemiesController.Existing is { } registry)
            shellAnimation.Object.SetParent(registry.Object);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        shellAnimation.EventReached -= OnShellEvent;
        shellAnimation.Ended -= OnShellClipEnded;
    }

    protected override void StateOnComplete(RigEntry entry)
    {
        base.StateOnComplete(entry);
        if (entry.Track == BodyTrack && entry.Name == ANIM_JUMP)
        {
            // Out of the shell, it crawls or flies at once instead of keeping the last pose of the jump.
            PlayIdle(behaviour.isFlying());
            behaviour.SetStateForce(EnemyState.Follow);
        }
        else if (entry.Track == BodyTrack && entry.Name == ANIM_JUMP_INVERSE)
        {
            behaviour.SetStateForce(EnemyState.Sleep);
            shellAnimation.Play(SHELL_ANIM_SLEEP, loop: true);
        }

        if (!entry.Loops)
            RestoreHorns();
    }

    /// <summary>The one event of the shell's wake-up: the moment the slug leaves it.</summary>
    private void OnShellEvent(RigEntry entry, string name)
    {
        animation.Object.Active = true;
        animation.AssignedClip = null;
        PlayAnimation(animation, BodyTrack, ANIM_JUMP, loop: false, wings: false);
    }

    private void OnShellClipEnded(RigEntry entry) => RestoreHorns();

    private void RestoreHorns()
    {
        foreach (var horn in HornSlots)
            animation.Attach(horn, horn);
    }
}
