/*
 * Moves the grandmother by routines: ComeAnimation and GoAwayAnimation start a Walk to the middle,
 * and nextPosition holds the leg to follow. Idling, talking and jumping each stop the running
 * routine first, and are refused while IsMoving is set. Events from her clips switch going, which
 * lets Walk advance. Arriving at the start ends in EndComeAnimation, which begins the idling and
 * switches on her zone.
 */
namespace Mudpaw.Progression;

/// <summary>
/// The grandmother on the lawn: she walks between her three places, idles at the start, talks to the dog and jumps
/// for joy. She steps only while her walk sends "Go", and stands between "Stop" and the next "Go".
/// </summary>
public class GrandmaCharacterController : Singleton<GrandmaCharacterController>
{
    private const string TalkClip = "QuestTalk";
    private const string JoyClip = "QuestComplete";
    private const string WalkClip = "Go";
    private const string IdleClip = "Idol";
    private const string SecondIdleClip = "Idol2";
    private const float IdleSeconds = 1.33f;
    private const float SecondIdleSeconds = 2;
    private const int IdleChoices = 5;
    private const string GoEvent = "Go";
    private const string StopEvent = "Stop";

    private static readonly AudioTypes[] Voices = [AudioTypes.GRANDMA_1, AudioTypes.GRANDMA_2];

    private bool going;
    private GrandmaMovingDirection nextPosition;

    public GrandmaCharacterController(RigVisual skeleton, GrandmaPlaces places)
    {
        Skeleton = skeleton;
        (startPosition, middlePosition, endPosition) = (places.start, places.middle, places.end);
        granmaSpeed = places.speed;
    }

    public RigVisual Skeleton { get; }

    /// <summary>The zone about her, switched on once she stands at the start.</summary>
    public SceneObject? trigger { get; init; }

    public Vector2 startPosition { get; }

    public Vector2 middlePosition { get; }

    public Vector2 endPosition { get; }

    public float granmaSpeed { get; }

    public bool IsMoving { get; private set; }

    public void ComeAnimation(bool force)
    {
        StopRoutines();
        if (force)
        {
            Object.LocalPosition = startPosition;
            EndComeAnimation();
            IsMoving = false;
            return;
        }

        Animate(WalkClip);
        // Queued for the end of the walk to the middle, where Walk takes it up.
        nextPosition = GrandmaMovingDirection.ToStart;
        MoveFromTo(GrandmaMovingDirection.ToMiddle);
    }

    public void GoAwayAnimation(bool force)
    {
        StopRoutines();
        if (force)
        {
            Object.LocalPosition = endPosition;
            IsMoving = false;
            return;
        }

        Animate(WalkClip);
        // A stopped Walk leaves IsMoving set, so this tells that she was caught midway;
        // ToMiddleEnd then queues the leg to the end by itself.
        if (IsMoving)
        {
            MoveFromTo(GrandmaMovingDirection.ToMiddleEnd);
            return;
        }

        MoveFromTo(GrandmaMovingDirection.ToMiddle);
        nextPosition = GrandmaMovingDirection.ToEnd;
    }

    public void EndComeAnimation()
    {
        StartIdle();
        Skeleton.Flipped = false;
        trigger?.Active = true;
    }

    public void StartIdle()
    {
        if (IsMoving)
            return;

        // Raised on each call that gets this far, such as when the dog leaves her zone, not just
        // on arrival.
        TaskLocationEvents.OnGrandmaCome.Call();
        StopRoutines();
        AnimateIdle();
        if (Object.IsActiveInScene)
            Run(Idle());
    }

    public void StartSpeak()
    {
        if (IsMoving)
            return;

        StopRoutines();
        Animate(TalkClip);
        SoundsController.instance.OrNull()?.PlayRandomSound(Voices);
        Run(Talk());
    }

    public void StartJump()
    {
        if (IsMoving)
            return;

        StopRoutines();
        // No routine follows, so joy stays her clip until another call changes it.
        Animate(JoyClip);
    }

    public void MoveFromTo(GrandmaMovingDirection dir) => Run(Walk(dir));

    private IEnumerator<Wait> Walk(GrandmaMovingDirection dir)
    {
        if (Skeleton.Rig.HasClip(WalkClip))
            Skeleton.Play(WalkClip, loop: true);

        IsMoving = true;
        var from = Object.LocalPosition;
        if (dir is GrandmaMovingDirection.ToMiddleEnd or GrandmaMovingDirection.ToMiddleStart)
        {
            nextPosition = dir == GrandmaMovingDirection.ToMiddleEnd
                ? GrandmaMovingDirection.ToEnd
                : GrandmaMovingDirection.ToStart;
        }

        var to = dir switch
        {
            GrandmaMovingDirection.ToEnd => endPosition,
            GrandmaMovingDirection.ToStart => startPosition,
            _ => middlePosition,
        };
        Skeleton.Flipped = to.X >= from.X;
        // From the start at 0.6 to the middle at 4, a speed of 1.6 gives 2.125 seconds, counted
        // only while going is set.
        var seconds = MathF.Abs(Vector2.Distance(from, to) / granmaSpeed);
        if (dir == GrandmaMovingDirection.ToMiddleEnd)
            seconds *= 2;

        for (var t = 0f; t < 1;)
        {
            if (going)
            {
                // A walk of no length would divide by zero, so its first step finishes it.
                t = seconds > 0 ? t + Clock.Delta / seconds : 1;
                // The last step can pass 1, say 1.02; the clamp lands her exactly on the place.
                Object.LocalPosition = Vector2.Lerp(from, to, Math.Clamp(t, 0, 1));
            }

            if (t < 1)
                yield return Wait.Frame;
        }

        IsMoving = false;
        if (nextPosition != GrandmaMovingDirection.None)
        {
            var next = nextPosition;
            // Cleared before the next leg starts, or she would set off again on reaching its end.
            nextPosition = GrandmaMovingDirection.None;
            MoveFromTo(next);
        }

        // IsMoving is already false here, which StartIdle needs.
        if (dir == GrandmaMovingDirection.ToStart)
            EndComeAnimation();
    }

    /// <summary>
    /// Loops until StopRoutines: a plain round lasts 1.33 seconds, and one whose roll is 0 lasts 2
    /// + 1.33 = 3.33.
    /// </summary>
    private IEnumerator<Wait> Idle()
    {
        while (true)
        {
            if (Dice.Range(0, IdleChoices) == 0)
            {
                Animate(SecondIdleClip);
                yield return Wait.Seconds(SecondIdleSeconds);
                AnimateIdle();
            }

            yield return Wait.Seconds(IdleSeconds);
        }
    }

    /// <summary>
    /// Opens with one talk clip, then sets a pause before each further talk: 2 seconds on a roll of
    /// 0, otherwise 1.33.
    /// </summary>
    private IEnumerator<Wait> Talk()
    {
        yield return Wait.Seconds(IdleSeconds);
        while (true)
        {
            if (Dice.Range(0, IdleChoices) == 0)
            {
                Animate(SecondIdleClip);
                yield return Wait.Seconds(SecondIdleSeconds);
            }
            else
            {
                AnimateIdle();
                yield return Wait.Seconds(IdleSeconds);
            }

            Animate(TalkClip);
            yield return Wait.Seconds(IdleSeconds);
        }
    }

    private void AnimateIdle()
    {
        if (Skeleton.Rig.HasClip(IdleClip))
            Animate(IdleClip);
        else if (Skeleton.Rig.HasClip(SecondIdleClip))
            Animate(SecondIdleClip);
    }

    /// <summary>Changes her clip and keeps whether it loops.</summary>
    private void Animate(string clip)
    {
        // A clip that the rig lacks is passed over and the old one stays; with no current clip,
        // the new one loops.
        if (Skeleton.Rig.HasClip(clip))
            Skeleton.Play(clip, Skeleton.Current()?.Loops ?? true);
    }

    protected override void OnStart()
    {
        // She stands still until the first "Go"; events of other names leave going as it is.
        Skeleton.EventReached += (_, name) => going = name switch
        {
            GoEvent => true,
            StopEvent => false,
            _ => going,
        };
    }
}
