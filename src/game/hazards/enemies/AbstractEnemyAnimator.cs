/*
 * Plays the clips an enemy's behaviour asks for and answers when they end. Most requests go
 * through PlayAnimation, which also brings the wings in line with the clip. The figure's Started
 * and Completed events come back here: a finished turn of the head is followed by its loop, a
 * finished bite hits the dog and sends the behaviour to GoOut, and a finished sleep clip hides the
 * figure. The mood is kept twice, as asked for and as shown, because a dig or a bite can hold a
 * change back. The behaviour must be set before clips complete, as the handlers read its state.
 */
namespace Mudpaw.Hazards;

/// <summary>
/// Drives a creature's figure on two tracks, the body on the first and the head on the second, and plays the
/// creature's sounds on its own source.
/// </summary>
public partial class AbstractEnemyAnimator : Component
{
    /// <summary>
    /// The names ending in PA turn the head from passive to aggressive and those in AP turn it
    /// back. They play once and lead into the loop of the new mood.
    /// </summary>
    public const string ANIM_CRAWLING_BODY = "CrawlingBody";
    public const string ANIM_FLY_BODY = "FlyBody";
    public const string ANIM_CRAWLING_HEAD_PASSIVE = "CrawlingHead1";
    public const string ANIM_CRAWLING_HEAD_AGRESSIVE = "CrawlingHead2";
    public const string ANIM_CRAWLING_HEAD_PA = "Head(1-2)";
    public const string ANIM_CRAWLING_HEAD_AP = "Head(2-1)";
    public const string ANIM_FLY_HEAD_P = "FlyHead1";
    public const string ANIM_FLY_HEAD_A = "FlyHead2";
    public const string ANIM_FLY_HEAD_PA = "FlyHead(1-2)";
    public const string ANIM_FLY_HEAD_AP = "FlyHead(2-1)";
    public const string ANIM_BITE = "Bite(2-3-1)";
    public const string ANIM_FLY_BITE = "FlyBite(2-3-1)";
    public const string ANIM_DIG_SIDE = "Dig(Side)";
    public const string ANIM_DIG_DOWN = "Dig(Down)";
    public const string ANIM_JUMP = "Jump(Slug)";
    public const string ANIM_JUMP_INVERSE = "Jump(Slug)Inverse";

    public const int BodyTrack = 0;
    public const int HeadTrack = 1;

    private const string HeadSlot = "PNG/Head1";
    private const string DigSlot = "PNG/Dig_00011";
    private const float WakeUpDelay = 1;

    private static readonly string[] HornSlots = ["PNG/HornL", "PNG/HornR"];
    private static readonly string[] WingSlots = ["WingBack", "WingFront"];

    public AbstractEnemyBehaviour behaviour { get; set; } = null!;

    /// <summary>The creature's figure, on a child of the pivot that a dig upward mirrors.</summary>
    public required RigVisual animation { get; init; }

    public bool flipped { get; private set; }

    /// <summary>Every clip starts with both horns in place.</summary>
    public bool fixEyes { get; init; }

    /// <summary>The mood that the head shows now.</summary>
    public bool isAgressive { get; private set; }

    /// <summary>The mood asked for last, shown again when the head comes back.</summary>
    public bool agressive { get; private set; }

    /// <summary>Whether the wings are out.</summary>
    public bool wings => animation.Slot(WingSlots[0]).Attachment is not null;

    /// <summary>
    /// The figure's parent, or the figure's own object when it has none.
    /// </summary>
    private SceneObject Pivot => animation.Object.Parent ?? animation.Object;

    private EnemyState State => behaviour.state;

    /// <summary>
    /// Wings are switched only when they differ from what the figure shows, so repeated clips do
    /// not call for the movement sound again. The parameter hides the property of the same name,
    /// hence "this".
    /// </summary>
    public void PlayAnimation(RigVisual skeleton, int track, string name, bool loop, bool wings)
    {
        if (fixEyes)
        {
            foreach (var horn in HornSlots)
                skeleton.Attach(horn, horn);
        }

        skeleton.Play(name, loop, track);
        if (wings != this.wings)
            SetActiveWings(wings, needSound: true);
    }

    /// <summary>
    /// Both tracks are emptied first, so nothing left on them or queued runs on into the idle pose.
    /// </summary>
    public void PlayIdle(bool flying)
    {
        animation.Clear(BodyTrack);
        animation.Clear(HeadTrack);
        PlayAnimation(animation, BodyTrack, flying ? ANIM_FLY_BODY : ANIM_CRAWLING_BODY, loop: true, flying);
        PlayAnimation(animation, HeadTrack, GetHeadAnim(flying), loop: true, flying);
    }

    public void PlayIdleBody(bool flying) =>
        PlayAnimation(animation, BodyTrack, flying ? ANIM_FLY_BODY : ANIM_CRAWLING_BODY, loop: true, flying);

    /// <summary>
    /// Goes by the mood shown, not the one asked for: during a dig the two can differ.
    /// </summary>
    public string GetHeadAnim(bool flying) => (flying, isAgressive) switch
    {
        (true, true) => ANIM_FLY_HEAD_A,
        (true, false) => ANIM_FLY_HEAD_P,
        (false, true) => ANIM_CRAWLING_HEAD_AGRESSIVE,
        (false, false) => ANIM_CRAWLING_HEAD_PASSIVE,
    };

    public void PlayPassiveHead(bool flying) =>
        PlayAnimation(animation, HeadTrack, flying ? ANIM_FLY_HEAD_AP : ANIM_CRAWLING_HEAD_AP, loop: false, flying);

    public void PlayAgressiveHead(bool flying) =>
        PlayAnimation(animation, HeadTrack, flying ? ANIM_FLY_HEAD_PA : ANIM_CRAWLING_HEAD_PA, loop: false, flying);

    /// <summary>
    /// The harm is not done here but when the clip completes, in StateOnComplete. A bite clip that
    /// is cut off before its end does not reach that step.
    /// </summary>
    public void PlayByteAnim() => PlayAnimation(animation, HeadTrack, wings ? ANIM_FLY_BITE : ANIM_BITE, false, wings);

    /// <summary>
    /// When this clip completes, StateOnComplete switches the figure's object off.
    /// </summary>
    public virtual void PlaySleepAnim() => PlayAnimation(animation, BodyTrack, ANIM_JUMP_INVERSE, false, wings: false);

    public virtual void PlayWakeUpAnim()
    {
    }

    /// <summary>Starts the wake-up a second from now.</summary>
    public void DelayableWakeup() => After(WakeUpDelay, PlayWakeUpAnim);

    /// <summary>Forgets a wake-up that has not started yet.</summary>
    public void CancelDelayableWakeup() => CancelDelayed(PlayWakeUpAnim);

    public void PlayDig(bool side, bool flipy)
    {
        PlayAnimation(animation, BodyTrack, side ? ANIM_DIG_SIDE : ANIM_DIG_DOWN, loop: false, wings);
        // The height takes its size from the width, so only the sign changes: a width of 0.5 gives
        // −0.5 when flipped and 0.5 otherwise. This comes after the clip is started, because
        // OnClipStarted sets the height back to positive for a side dig.
        var across = MathF.Abs(Pivot.LocalScale.X);
        Pivot.LocalScale = Pivot.LocalScale with { Y = flipy ? -across : across };
        DisableHead();
    }

    /// <summary>
    /// Empties the track as well as the slot, so no head clip plays on while the head is hidden.
    /// </summary>
    public void DisableHead()
    {
        animation.Clear(HeadTrack);
        animation.Attach(HeadSlot, null);
    }

    public void DisableDigAnim() => animation.Attach(DigSlot, null);

    /// <summary>
    /// Asks again for the mood wanted last. A request made during a dig only set "agressive", and
    /// this call, once the dig state is over, brings the shown mood in line.
    /// </summary>
    public void EnableHead()
    {
        if (agressive)
            BecomeAgressive();
        else
            BecomePassive();
    }

    /// <summary>
    /// Puts the head's picture back, starts the loop for the present flight and mood, and takes the
    /// dig picture away. Unlike EnableHead it does not look at the mood asked for.
    /// </summary>
    public void EnableHeadAlternative()
    {
        animation.Attach(HeadSlot, HeadSlot);
        animation.Play(GetHeadAnim(behaviour.isFlying()), loop: true, HeadTrack);
        animation.Attach(DigSlot, null);
    }

    public void BecomeAgressive()
    {
        agressive = true;
        // The wish is already noted above, but the head is left alone so that the dig or bite clip
        // is not broken off.
        if (State is EnemyState.Dig or EnemyState.Bite)
            return;

        isAgressive = true;
        // Only a passive head, or one turning passive, starts the turn. One already turning or
        // aggressive is left as it is, so repeated calls do not restart the clip.
        if (HeadIs(ANIM_CRAWLING_HEAD_AP, ANIM_CRAWLING_HEAD_PASSIVE))
        {
            animation.Clear(HeadTrack);
            animation.Play(ANIM_CRAWLING_HEAD_PA, loop: false, HeadTrack);
            animation.Queue(ANIM_CRAWLING_HEAD_AGRESSIVE, loop: true, HeadTrack);
        }
    }

    public void BecomePassive()
    {
        agressive = false;
        // Only a dig holds this change back; a bite, which also holds back BecomeAgressive, does
        // not.
        if (State == EnemyState.Dig)
            return;

        isAgressive = false;
        // The counterpart of the test in BecomeAgressive: a head that is already passive or on its
        // way there keeps its clip.
        if (HeadIs(ANIM_CRAWLING_HEAD_AGRESSIVE, ANIM_CRAWLING_HEAD_PA))
        {
            var flying = behaviour.isFlying();
            animation.Clear(HeadTrack);
            animation.Play(flying ? ANIM_FLY_HEAD_AP : ANIM_CRAWLING_HEAD_AP, loop: false, HeadTrack);
            animation.Queue(flying ? ANIM_FLY_HEAD_P : ANIM_CRAWLING_HEAD_PASSIVE, loop: true, HeadTrack);
        }
    }

    public void SetFlip(bool flipx)
    {
        if (flipx == flipped)
            return;

        flipped = flipx;
        animation.Flipped = flipx;
    }

    public void SetActiveWings(bool value, bool needSound)
    {
        // Null empties the slot, and the "wings" property reads the first of these slots. The
        // sound must therefore come after the loop, since PlayAudioMove uses that property to
        // choose between flight and crawl.
        foreach (var wing in WingSlots)
            animation.Attach(wing, value ? "wing" : null);

        if (needSound)
            PlayAudioMove();
    }

    /// <summary>A frozen pose: the crawling body played to its end.</summary>
    public void StopAnimation(int track) => Freeze(track, ANIM_CRAWLING_BODY);

    public void StopAllAnimations()
    {
        Freeze(BodyTrack, ANIM_CRAWLING_BODY);
        Freeze(HeadTrack, ANIM_CRAWLING_HEAD_PASSIVE);
    }

    protected override void OnStart() => StartUp();

    /// <summary>Listens to the figure's clips.</summary>
    protected virtual void StartUp()
    {
        animation.Started += OnClipStarted;
        animation.Completed += OnClipCompleted;
    }

    protected override void OnDestroy()
    {
        animation.Started -= OnClipStarted;
        animation.Completed -= OnClipCompleted;
    }

    // The figure of a killed creature plays on until its body goes, a moment later; the end of a dig or a bite then
    // must not put it to sleep in a block or let it bite.
    private void OnClipCompleted(RigEntry entry)
    {
        if (!behaviour.IsKilled)
            StateOnComplete(entry);
    }

    /// <summary>A clip has played through, or a loop has come round.</summary>
    protected virtual void StateOnComplete(RigEntry entry)
    {
        var name = entry.Name;
        // While following, the head is kept in a loop whatever clip has just ended.
        if (entry.Track == HeadTrack && State == EnemyState.Follow)
            ContinueHead(name);

        if (entry.Track == BodyTrack && name is ANIM_DIG_DOWN or ANIM_DIG_SIDE)
        {
            // Still digging, so the head stays hidden and nothing below may run. Otherwise the
            // head track, emptied by DisableHead, gets its loop back.
            if (State == EnemyState.Dig)
                return;

            animation.Play(HeadLoopOfMood(behaviour.isFlying()), loop: true, HeadTrack);
        }

        // The sleep clip is over, and the creature is out of sight from here on.
        if (name == ANIM_JUMP_INVERSE)
            animation.Object.Active = false;

        if (name is ANIM_BITE or ANIM_FLY_BITE)
        {
            // The hit comes first and the state change second, so OnByteDog runs before the
            // behaviour is moved to GoOut.
            behaviour.OnByteDog();
            behaviour.SetStateForce(EnemyState.GoOut);
        }

        if (State is not (EnemyState.Sleep or EnemyState.Bite or EnemyState.Dig))
            EndTransition(name);
    }

    private string HeadLoopOfMood(bool flying) => (flying, isAgressive) switch
    {
        (true, true) => ANIM_FLY_HEAD_A,
        (false, true) => ANIM_CRAWLING_HEAD_AGRESSIVE,
        (true, false) => ANIM_FLY_HEAD_P,
        (false, false) => ANIM_CRAWLING_HEAD_PASSIVE,
    };

    private void ContinueHead(string name)
    {
        var loop = name switch
        {
            ANIM_CRAWLING_HEAD_PASSIVE or ANIM_CRAWLING_HEAD_AP => ANIM_CRAWLING_HEAD_PASSIVE,
            ANIM_FLY_HEAD_P or ANIM_FLY_HEAD_AP => ANIM_FLY_HEAD_P,
            ANIM_CRAWLING_HEAD_AGRESSIVE or ANIM_CRAWLING_HEAD_PA => ANIM_CRAWLING_HEAD_AGRESSIVE,
            ANIM_FLY_HEAD_PA or ANIM_FLY_HEAD_A => ANIM_FLY_HEAD_A,
            _ => null,
        };
        // Completed also comes each time a loop goes round, so a loop that is already current is
        // not started again. For example, the end of "Head(2-1)" starts "CrawlingHead1", and later
        // rounds of that loop change nothing.
        if (loop is not null && animation.Current(HeadTrack)?.Name != loop)
            animation.Play(loop, loop: true, HeadTrack);
    }

    /// <summary>
    /// Follows a finished turn with its loop, through PlayAnimation, so the wings are set too: the
    /// flying turns bring them out, the crawling turn to passive takes them in, and the crawling
    /// turn to aggressive leaves them as they are.
    /// </summary>
    private void EndTransition(string name)
    {
        switch (name)
        {
            case ANIM_CRAWLING_HEAD_PA:
                PlayAnimation(animation, HeadTrack, ANIM_CRAWLING_HEAD_AGRESSIVE, loop: true, wings);
                break;
            case ANIM_CRAWLING_HEAD_AP:
                PlayAnimation(animation, HeadTrack, ANIM_CRAWLING_HEAD_PASSIVE, loop: true, wings: false);
                break;
            case ANIM_FLY_HEAD_AP:
                PlayAnimation(animation, HeadTrack, ANIM_FLY_HEAD_P, loop: true, wings: true);
                break;
            case ANIM_FLY_HEAD_PA:
                PlayAnimation(animation, HeadTrack, ANIM_FLY_HEAD_A, loop: true, wings: true);
                break;
        }
    }

    /// <summary>
    /// False when nothing plays on the head track.
    /// </summary>
    private bool HeadIs(string first, string second) => animation.Current(HeadTrack)?.Name is { } head
        && (head == first || head == second);

    private void OnClipStarted(RigEntry entry)
    {
        // The downward clip also serves for digging up, with the pivot mirrored, so its start must
        // not undo the mirroring. Any other clip, on either track, stands the pivot upright again.
        if (entry.Name == ANIM_DIG_DOWN)
            return;

        var across = MathF.Abs(Pivot.LocalScale.X);
        Pivot.LocalScale = Pivot.LocalScale with { Y = across };
    }

    private void Freeze(int track, string clip)
    {
        var entry = animation.Play(clip, loop: false, track);
        // Jumps to the last moment, so the pose is there at once: a clip of 2 seconds is set to
        // time 2.
        entry.Time = entry.Duration;
    }
}
