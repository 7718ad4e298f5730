/*
 * Keeps the dog's channel sounding for as long as an activity lasts. PlayIdle sets the activity
 * and starts a routine that waits for the channel to fall silent, then picks and plays the next
 * clip. One-off sounds use the same channel, so the loop lets them finish and carries on after
 * them. FadeFall runs apart from the routine, once a frame.
 */
namespace Mudpaw.Presentation;

// The continuous sound of whatever the dog is doing.
public sealed partial class SoundsController
{
    /// <summary>
    /// Counted from the end of one clip to the start of the next, not from start to start.
    /// </summary>
    private const float StepGap = 0.17f;
    private const float SnoreGap = 0.765f;
    private const float JetVolume = 0.65f;
    private const float PawVolume = 0.8f;

    /// <summary>The wind of a fall swells between these two distances, so that a hop makes none.</summary>
    private const float SilentFall = 0.9f;
    private const float LoudFall = 2;

    private static readonly AudioTypes[] runArr =
        [AudioTypes.DOG_STEP_1, AudioTypes.DOG_STEP_2, AudioTypes.DOG_STEP_3, AudioTypes.DOG_STEP_4];

    private Routine? idleRoutine;

    public enum IdleTypes
    {
        IDLE,
        FEAR,
        JET_PACK,
        RUN,
        DIG,
        SMELL,
        FLYING_TO_HOLE,
        SLEEP,
        FALLING,
        NONE,
    }

    /// <summary>
    /// Keeps its value after StopIdle, so it tells what the dog is doing now only together with
    /// isIdle.
    /// </summary>
    public IdleTypes currentIdleType { get; private set; }

    /// <summary>The dog's loop is running.</summary>
    public bool isIdle => idleRoutine is { IsDone: false };

    /// <summary>
    /// FEAR has no clip of its own in NextLoopCode, so what the cry holds back is the jet's end
    /// sound. A whimper of 2 s moves the mark 2 s ahead, which keeps the loop silent for 5 s from
    /// its start.
    /// </summary>
    private bool IsLoopSilent =>
        currentIdleType == IdleTypes.IDLE || currentIdleType == IdleTypes.FEAR && SinceLastCry < CrySpacing;

    private bool WasJetLast => sourceRun.Clip is { } last && last == table.ClipOf(AudioTypes.JET_LOOP);

    /// <summary>Starts the dog's loop afresh. Digging on from cell to cell does not interrupt it.</summary>
    public void PlayIdle(IdleTypes type)
    {
        if (type == IdleTypes.DIG && currentIdleType == IdleTypes.DIG && isIdle)
            return;

        currentIdleType = type;
        // Two routines would compete for the channel. When none is running, a one-off sound is
        // left to finish.
        if (isIdle)
            StopIdle();

        idleRoutine = Run(KeepDogSounding());
    }

    public void StopIdle()
    {
        idleRoutine?.Stop();
        StopRunSound();
    }

    private static float LoopVolumeOf(AudioTypes code) => code switch
    {
        AudioTypes.JET_LOOP or AudioTypes.JET_END => JetVolume,
        AudioTypes.DOG_DIG or >= AudioTypes.DOG_STEP_1 and <= AudioTypes.DOG_STEP_4 => PawVolume,
        AudioTypes.FALLING => 0,
        _ => 1,
    };

    private IEnumerator<Wait> KeepDogSounding()
    {
        // Belongs to one run of the routine, so each flight to a hole starts with false and ends
        // after one clip.
        var hasSounded = false;
        while (true)
        {
            // A looping clip, such as the jet's, holds the routine here until something else stops
            // it or takes the channel.
            while (sourceRun.IsPlaying)
                yield return Wait.Frame;

            if (IDogSleep.IsDogAsleep)
                currentIdleType = IdleTypes.SLEEP;

            if (currentIdleType == IdleTypes.FLYING_TO_HOLE && hasSounded)
                yield break;

            if (currentIdleType is IdleTypes.RUN or IdleTypes.SLEEP)
                yield return Wait.Seconds(currentIdleType == IdleTypes.RUN ? StepGap : SnoreGap);

            if (!IsLoopSilent)
                hasSounded |= PlayNextOfLoop();

            // Without this wait a silent activity would spin here without yielding and freeze the
            // game.
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Returns true even if the clip is missing, so a flight to a hole ends instead of trying
    /// again.
    /// </summary>
    private bool PlayNextOfLoop()
    {
        var code = NextLoopCode();
        if (code == AudioTypes.NONE)
            return false;

        var clip = code switch
        {
            AudioTypes.SNIFF => AnyOf(Voice.Scent),
            AudioTypes.DOG_SLEEP => AnyOf(Voice.Sleep),
            _ => table.ClipOf(code),
        };
        TakeOverDog(clip, loop: code is AudioTypes.JET_LOOP or AudioTypes.FALLING, LoopVolumeOf(code));
        return true;
    }

    /// <summary>
    /// The order matters. When a jet flight turns into a run, the channel still holds the JET_LOOP
    /// clip, so JET_END comes first; that replaces the clip, and the next pass picks a step.
    /// </summary>
    private AudioTypes NextLoopCode() => currentIdleType switch
    {
        IdleTypes.JET_PACK => AudioTypes.JET_LOOP,
        _ when WasJetLast => AudioTypes.JET_END,
        IdleTypes.RUN => Dice.Pick(runArr),
        IdleTypes.SMELL => AudioTypes.SNIFF,
        IdleTypes.DIG => AudioTypes.DOG_DIG,
        IdleTypes.SLEEP => AudioTypes.DOG_SLEEP,
        IdleTypes.FLYING_TO_HOLE => AudioTypes.GO_TO_HOLE,
        IdleTypes.FALLING => AudioTypes.FALLING,
        _ => AudioTypes.NONE,
    };

    /// <summary>
    /// The falling clip starts at volume 0 and is raised here: a fallTimer of 1.45 gives 0.5.
    /// </summary>
    private void FadeFall()
    {
        if (sourceRun.IsPlaying && sourceRun.Clip == table.ClipOf(AudioTypes.FALLING))
            sourceRun.Volume = Maths.InverseLerp(SilentFall, LoudFall, DogBehaviour.fallTimer);
    }
}
