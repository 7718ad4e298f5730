/*
 * Runs a stick of dynamite from the throw to the blast. A click makes a copy and throws it, while
 * a loaded stick goes on from its saved count; both run Coutdown, which shows 3, 2, 1, then the
 * flare, and calls Explode. TntEnemyTrigger can call Explode earlier. The count is kept in
 * leftSeconds, which UpdateRow writes to the row at each save.
 */
using System.Globalization;

namespace Mudpaw.Items;

/// <summary>A stick of dynamite: it counts down over its fuse and then blows up the cells around it.</summary>
public sealed class TNTBehaviour(GoodDefinition definition) : PlacedGood(definition, UseableItemsTypes.TNT)
{
    private const int prepareTime = 3;
    private const float COUTDOWN_TIME = 0.15f;
    private const float COUTDOWN_UP_DELTA = 0.3f;
    /// <summary>
    /// With 0.15 seconds of rise on either side, a digit takes one second. A new stick that nothing
    /// holds blows up 0.5 + 3 + 0.4 = 3.9 seconds after its countdown begins.
    /// </summary>
    private const float DigitRestSeconds = 0.7f;
    private const float SecondsBeforeCount = 0.5f;
    private const float FlareSeconds = 0.4f;

    private static readonly Vector2 ThrowOffset = new(0, -0.35f);
    private static readonly Vector2 ThrowVelocity = new(0, 2);
    private static readonly Vector2 startText = new(0, 0.75f);

    /// <summary>The seconds that have been counted.</summary>
    private int leftSeconds;
    private bool exploded;

    public required TextMesh NumberText { get; init; }

    /// <summary>Shown for the last moment before the blast.</summary>
    public required SceneObject explodeGO { get; init; }

    public required SoundSource Fuse { get; init; }

    public override bool ClickFromPanel()
    {
        if (PlayerController.Instance.OnSurface())
            return false;

        Controller.CreateTNT(this, DogCell + ThrowOffset, NewRow()).Throw();
        return true;
    }

    public void Throw()
    {
        Body.Velocity = ThrowVelocity;
        Run(Coutdown(0));
    }

    /// <param name="start">The seconds that had been counted.</param>
    public void StartCountdownFromLoad(int start) => Run(Coutdown(start));

    /// <summary>
    /// True only for tutorial dynamite; an ordinary stick does not wait for the dog to get clear.
    /// </summary>
    public bool IsPlayerInExplodeZone() =>
        (Definition.isTutotoralTnt || TutorialSceneController.IsTutorialTnt(Definition)) && MapController.Instance.DogInExplodeZone(Definition.ExplodeSize, Position);

    public void Explode()
    {
        if (exploded)
            return;

        // Set before the blast, so that a call made during it or after it returns at once.
        exploded = true;
        // An enemy can set the stick off in the middle of the count, and the countdown must not
        // run on.
        StopRoutines();
        VibroController.Vibro();
        MapController.Instance.ExplodeZone(
            Definition.ExplodeSize,
            Position,
            animateSmallExplode: true,
            animateBigExplode: true,
            chestControllerSend: true,
            sound: true,
            withAddToDB: true);
        Controller.Remove(this);
        Object.Destroy();
        TutorialSceneController.Existing?.OnExplodeTNT();
    }

    protected override bool UpdateRow(DBDataUseableItem row)
    {
        // The row is reported as changed at each save, even if the count is the same.
        row.IntValue = leftSeconds;
        return true;
    }

    private IEnumerator<Wait> Coutdown(int counted)
    {
        // Set before the wait, so that a save made while the loading screen shows keeps the count.
        leftSeconds = counted;
        yield return Wait.Until(static () => !LoadingPhase.Current.Showing);

        if (LevelController.currentLevel == TutorialSceneController.TutorialLocation)
            TutorialSceneController.Existing?.OnTntUse();

        Fuse.Play(SoundsController.instance.GetSoundClip(AudioTypes.ROCKET_START));
        if (counted == 0)
            yield return Wait.Seconds(SecondsBeforeCount);

        // A stick saved with 1 second counted starts at digit 2. With 3 or more counted the loop
        // is skipped and the flare follows at once.
        for (var digit = prepareTime - counted; digit > 0; digit--)
        {
            leftSeconds = prepareTime - digit;
            bool stopTimer;
            do
            {
                // The hold is checked before and after the digit is shown, and either one repeats
                // it. A dog that leaves the zone halfway through the 1 thus still gets one more
                // full second.
                stopTimer = IsHeldAt(digit);
                yield return Wait.For(Show(digit));
            }
            while (stopTimer || IsHeldAt(digit));
        }

        explodeGO.Active = true;
        yield return Wait.Seconds(FlareSeconds);
        Explode();
    }

    private bool IsHeldAt(int digit) => (digit <= 1 && IsPlayerInExplodeZone()) || IsHeldByTutorialLocation();

    // The separate tutorial location, which this game never loads, held every fuse outside its blast stage.
    private static bool IsHeldByTutorialLocation() => LevelController.ISTutorialStarted()
        && TutorialSceneController.GetCurrentSceneType() is not (TutorialSceneTypes.NONE or TutorialSceneTypes.EXPLODE);

    /// <summary>The digit rises into view, stands, and rises out of it.</summary>
    private Tween Show(int digit)
    {
        NumberText.Text = digit.ToString(CultureInfo.InvariantCulture);
        // The last digit ended 0.6 higher, so each one starts again from the bottom.
        NumberText.Object.LocalPosition = startText;
        Tween.On(NumberText.Object)
            .Fade(NumberText, 1, COUTDOWN_TIME)
            .Pause(DigitRestSeconds)
            .Fade(NumberText, 0, COUTDOWN_TIME);
        // The fade and the rise run side by side with the same three durations, so waiting for
        // this one covers both.
        return Tween.On(NumberText.Object)
            .MoveY(startText.Y + COUTDOWN_UP_DELTA, COUTDOWN_TIME)
            .Pause(DigitRestSeconds)
            .MoveY(startText.Y + 2 * COUTDOWN_UP_DELTA, COUTDOWN_TIME);
    }
}
