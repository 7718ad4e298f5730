/*
 * Varies the dog's clips while one request stands. ShowIdle and ShowRun start KeepChoosing, which
 * keeps writing its latest choice to nextAnimation; OnComplete reads it at the end of a lap and
 * GoOnWith plays it. These clips go straight to the rig, so currentAnim still names the request
 * and not the variation. OnFrame and StateOnStart add the held pee, the run speeds and the sounds.
 * The next accepted request stops the routine and clears the choice.
 */
namespace Mudpaw.Dog;

// What the dog does by itself while it stands or runs. A choice waits for the playing clip to finish its lap.
public sealed partial class DogAnimator
{
    private const string Idle = nameof(DogAnimations.Idle);
    private const string Pee = nameof(DogAnimations.Pi);
    private const string HeldPee = nameof(DogAnimations.Pi_idle);

    private const float IdleRollSeconds = 1;
    private const float RunCheckSeconds = 0.1f;
    private const int OddsOfEachVariation = 2;
    private const int OddsOfPlainIdle = 28;
    private const int ProgressPerPee = 2;
    private const float AccRunSpeed = 1.2f;
    private const float AccSlowRunSpeed = 2;

    // The pee clip is cut in two where the leg is up, and the held clip plays in between.
    private const float piTimeOfStartEnd = 0.6f;
    private const float piTimeofEndStart = 0.8f;
    private const float piTimeOfEndIdle = 1.95f;

    private static readonly TimeSpan PeeInterval = TimeSpan.FromMinutes(15);

    private string? nextAnimation;
    private DateTime lastPeeAnimationTime;

    /// <summary>
    /// A dog in the air does not count as afraid, even while the scare lasts.
    /// </summary>
    private static bool IsAfraid =>
        ScareController.Existing?.IsAfraid == true && DogBehaviour.instance.OrNull()?.IsGrounded() == true;

    /// <summary>
    /// Slowness comes first: a slow dog near a chest shows SlowRun, not Scent.
    /// </summary>
    private static DogAnimations Gait =>
        SlowDogController.IsSlowDog() ? DogAnimations.SlowRun
        : DogCondition.IsChestNear ? DogAnimations.Scent
        : DogAnimations.Run;

    /// <summary>
    /// True from the start, as lastPeeAnimationTime begins at DateTime.MinValue.
    /// </summary>
    private bool IsPeeDue => lastPeeAnimationTime + PeeInterval < Clock.SteadyUtcNow;

    private IdleAnimationEntry[] Variations => currentDogAnimation.Definition.IdleAnimations;

    /// <summary>The standing animation that fits. A sleeping or frightened dog keeps its facing.</summary>
    public void ShowIdle(bool flipped)
    {
        var sounds = SoundsController.instance;
        if (SleepController.IsDogAsleep)
        {
            ShowAnimation(DogAnimations.SleepIdle, loop: true);
        }
        else if (IsAfraid)
        {
            ShowAnimation(DogAnimations.FearIdle, loop: true);
            sounds.PlayIdle(SoundsController.IdleTypes.FEAR);
        }
        else
        {
            var smellsChest = DogCondition.IsChestNear;
            sounds.PlayIdle(smellsChest ? SoundsController.IdleTypes.SMELL : SoundsController.IdleTypes.IDLE);
            ShowAnimation(smellsChest ? DogAnimations.IdleSmell : DogAnimations.Idle, flipped, loop: true);
            // Must follow ShowAnimation, which stops the running routines. Sleep and fear start
            // none, so their clips just loop.
            Run(KeepChoosing(ChooseIdle, IdleRollSeconds));
        }
    }

    public void ShowRun(bool flipped)
    {
        var gait = Gait;
        ShowAnimation(gait, flipped, loop: true);
        if (gait == DogAnimations.Scent)
            SoundsController.instance.PlayIdle(SoundsController.IdleTypes.SMELL);

        Run(KeepChoosing(static () => Gait.ToString(), RunCheckSeconds));
    }

    protected override void OnFrame()
    {
        switch (baseAnimations.Current())
        {
            // The window ends just below the time at which the clip is resumed, so the second half
            // is not caught and held again.
            case { Name: Pee, Time: >= piTimeOfStartEnd and < piTimeofEndStart }:
                baseAnimations.Play(HeldPee, loop: true);
                SoundsController.instance.SetAcitveIdlePee(true);
                break;
            case { Name: HeldPee, Time: >= piTimeOfEndIdle }:
                baseAnimations.Play(Pee, loop: true).Time = piTimeofEndStart;
                SoundsController.instance.SetAcitveIdlePee(false);
                break;
        }
    }

    private IEnumerator<Wait> KeepChoosing(Func<string> choose, float seconds)
    {
        yield return Wait.Frame;
        while (true)
        {
            // Overwrites the previous choice: when several rolls fall within one lap, only the
            // last before its end counts.
            nextAnimation = choose();
            yield return Wait.Seconds(seconds);
        }
    }

    private string ChooseIdle()
    {
        if (DogCondition.HasWaitedAtQuestBush)
        {
            // Makes the pee due at once; otherwise GoOnWith would turn it into Idle if the dog had
            // peed within the interval.
            lastPeeAnimationTime = DateTime.MinValue;
            return Pee;
        }

        if (DogCondition.IsChestNear)
            return nameof(DogAnimations.IdleSmell);

        var roll = Dice.Range(0, OddsOfEachVariation * Variations.Length + OddsOfPlainIdle);
        if (roll == 0 && GetCurrentAnimation() != Pee)
            return IsPeeDue ? Pee : Idle;

        // With three variations, roll 1 picks the first, 2 and 3 the second, 4 and 5 the third,
        // and from 6 on the index is out of range and gives Idle. Roll 0 gets here only while the
        // pee clip plays, and then picks the first.
        return Variations.ElementAtOrDefault(roll / OddsOfEachVariation)?.Animation ?? Idle;
    }

    private void StateOnStart(RigEntry entry)
    {
        if (currentDogAnimation.Definition.AccRun)
        {
            // Set at each clip's start, so that a faster run does not carry over into the next
            // clip.
            baseAnimations.Speed = entry.Name switch
            {
                nameof(DogAnimations.Run) => AccRunSpeed,
                nameof(DogAnimations.SlowRun) => AccSlowRunSpeed,
                _ => 1,
            };
        }

        if (entry.Name == Pee)
            BeginPee();
        else if (entry.Name == nameof(DogAnimations.FearIdle))
            SoundsController.instance.PlayFear();
    }

    private void BeginPee()
    {
        if (DogCondition.IsAtQuestBush)
            AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.PEE_ON_TREE, ProgressPerPee);

        SoundsController.instance.PlayIdlePee();
        lastPeeAnimationTime = Clock.SteadyUtcNow;
    }

    private void OnComplete(RigEntry entry)
    {
        // OnFrame decides when the held clip ends; a choice taken here would cut off the second
        // half of the pee.
        if (entry.Name == HeldPee)
            return;

        if (entry.Name == nameof(DogAnimations.FoodIsComing))
            DogCondition.TellMealIsOver();

        // While a routine supplies choices, a finished lap leads to the next clip and the callback
        // is not called.
        if (nextAnimation is { } next)
            GoOnWith(next);
        else
            CallBack();

        // The clip is read again, since the step above may have changed it. A frightened dog thus
        // sounds once more with each lap.
        if (GetCurrentAnimation() == nameof(DogAnimations.FearIdle))
            SoundsController.instance.PlayFear();
    }

    private void GoOnWith(string clip)
    {
        // Checked again because the choice may be older than the last pee: one made before it
        // began must not start a second.
        if (clip == Pee && (GetCurrentAnimation() == Pee || !IsPeeDue))
            clip = Idle;

        // The looping clip simply runs on, whereas ShowAnimation would start it over.
        if (clip == GetCurrentAnimation())
            return;

        baseAnimations.Play(clip, loop: true);
        if (Array.Find(Variations, variation => variation.Animation == clip)?.clip is { } sound)
            SoundsController.instance.PlaySound(sound);
    }
}
