namespace Mudpaw.Hazards;

/// <summary>The winged creature's figure: it wakes with a lift of the head, and goes to sleep in a block it digs into.</summary>
public sealed class IncellEnemyAnimator : AbstractEnemyAnimator
{
    /// <summary>The wake-up that a second's delay brought; once the creature digs, it is too late for it.</summary>
    public override void PlayWakeUpAnim()
    {
        if (behaviour.state == EnemyState.Dig)
            return;

        PlayAnimation(animation, BodyTrack, ANIM_CRAWLING_HEAD_PA, loop: false, wings: false);
        PlayAudioAwake();
    }

    public override void PlayAudioAwake() => Play(Clip(AudioTypes.FLYING_MONSTER_AWAKE), loop: false);

    /// <summary>It rests curled up until it wakes, with no mood on its face for a zone to change.</summary>
    protected override void StartUp()
    {
        base.StartUp();
        if (behaviour.state == EnemyState.Sleep)
            StopAnimation(BodyTrack);
    }

    protected override void StateOnComplete(RigEntry entry)
    {
        base.StateOnComplete(entry);
        switch (entry.Name)
        {
            case ANIM_CRAWLING_HEAD_PA when IsWakingOrChasing(entry):
                behaviour.SetStateForce(EnemyState.Follow);
                if (entry.Track == BodyTrack && behaviour.state != EnemyState.Follow)
                    PlayIdleBody(behaviour.isFlying());

                break;
            case ANIM_BITE:
                behaviour.SetStateForce(EnemyState.GoOut);
                break;
            case ANIM_DIG_SIDE or ANIM_DIG_DOWN:
                behaviour.SetStateForce(EnemyState.Sleep);
                DisableDigAnim();
                break;
        }
    }

    /// <summary>
    /// The wake-up on the body, or a change of mood on the head of a chaser. A dig is past waking, and a sleeper's head
    /// does not wake it.
    /// </summary>
    private bool IsWakingOrChasing(RigEntry entry) => behaviour.state != EnemyState.Dig
        && (entry.Track == BodyTrack || behaviour.state != EnemyState.Sleep);
}
