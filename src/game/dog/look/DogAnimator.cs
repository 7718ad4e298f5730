/*
 * Turns requests for an animation into clips on the chosen dog's rig. The ShowAnimation overloads
 * end in one method, which drops a request while blocked, stores it until OnStart has run, and
 * otherwise clears up after the last one, reveals and dresses the figure, sets its facing and
 * plays the clip. The rig's events then come back through StateOnStart, OnComplete and StateOnEnd,
 * which report the end of a meal and call the callback. The facing is kept in flipped, which also
 * decides the jet that blows bubbles and the sleep effect that shows.
 */
namespace Mudpaw.Dog;

/// <summary>Shows the chosen dog doing what the rest of the game asks for.</summary>
public sealed partial class DogAnimator : Component
{
    private const int MealHeadStartFrames = 2;

    private readonly List<Action> requestsBeforeStart = [];
    private readonly BalloonController leftBalloon;
    private readonly BalloonController rightBalloon;

    private Action<DogAnimations>? OnEndAnim;
    private bool wasStarted;
    private bool flipped;

    /// <param name="animationParent">Stands on the ground between the dog's feet.</param>
    public DogAnimator(SceneObject animationParent)
    {
        currentDogAnimation = DogAnimation.Build(DogsController.GetDog().Definition);
        animationParent.AddChild(currentDogAnimation.Object).Active = false;
        leftBalloon = BalloonController.AddTo(animationParent, currentDogAnimation.leftJet);
        rightBalloon = BalloonController.AddTo(animationParent, currentDogAnimation.rightJet);
        sideDigAnim = DigAnimationController.AddTo(animationParent, "main/effects/paws-side");
        downDigAnim = DigAnimationController.AddTo(animationParent, "main/effects/paws-down");
        downDigAnim.LocalPosition = currentDogAnimation.digDustDownPosition;
        Wear = new DogOutfit(baseAnimations);
    }

    public DogAnimation currentDogAnimation { get; }

    public RigVisual baseAnimations => currentDogAnimation.Skeleton;

    /// <summary>The figure, from the first request on; it is hidden until then.</summary>
    public RigVisual? currentAnimator { get; private set; }

    /// <summary>The last animation asked for.</summary>
    public DogAnimations currentAnim { get; private set; }

    /// <summary>Requests are dropped while this is set.</summary>
    public bool blocked { get; set; }

    public SceneObject sideDigAnim { get; }

    public SceneObject downDigAnim { get; }

    public DogOutfit Wear { get; }

    /// <summary>
    /// The jet on the side away from the facing. The answer changes with flipped, so SetFlip stops
    /// the old one before it sets the field and starts the new one after.
    /// </summary>
    private BalloonController TrailingBalloon => flipped ? rightBalloon : leftBalloon;

    /// <summary>Keeps the facing.</summary>
    public void ShowAnimation(DogAnimations anim, bool loop) => ShowAnimation(anim, null, flipped, loop);

    public void ShowAnimation(DogAnimations anim, bool flipX, bool loop) => ShowAnimation(anim, null, flipX, loop);

    /// <param name="anim">Plays from its start, even if it is playing already.</param>
    /// <param name="callback">Called once when it has played through, unless another request comes first.</param>
    /// <param name="flipX">The dog faces left.</param>
    /// <param name="loop">It repeats.</param>
    public void ShowAnimation(DogAnimations anim, Action<DogAnimations>? callback, bool flipX, bool loop)
    {
        // Stands before the check of blocked, so even a dropped request ends the bubbles.
        if (anim != DogAnimations.JetPack)
            StopBalloons();

        if (blocked)
            return;

        if (!wasStarted)
        {
            // Stored with its arguments, so a request that keeps the facing uses the one from when
            // it was made.
            requestsBeforeStart.Add(() => ShowAnimation(anim, callback, flipX, loop));
            return;
        }

        var previous = currentAnim;
        // Runs before currentAnim is overwritten, as it looks there for an interrupted meal.
        LeaveCurrentAnimation();
        currentAnim = anim;
        Reveal();
        Wear.Follow(previous, anim);
        SetFlip(flipX);
        baseAnimations.Play(anim.ToString(), loop);
        // Skips the first two frames' worth of the clip, about 0.033 seconds at 60 frames a
        // second.
        if (anim is DogAnimations.FoodIsComing or DogAnimations.FoodEnd)
            baseAnimations.Advance(MealHeadStartFrames * Clock.Delta);

        // Set only after Play: if that ends an earlier run of the same clip, StateOnEnd finds no
        // callback and does not use up the new one.
        OnEndAnim = callback;
        // Reads flipped, so it has to come after SetFlip.
        currentDogAnimation.sleepAnimLeft.Active = anim == DogAnimations.SleepIdle && flipped;
        currentDogAnimation.sleepAnimRight.Active = anim == DogAnimations.SleepIdle && !flipped;
    }

    /// <param name="b">True for left.</param>
    public void SetFlip(bool b)
    {
        if (flipped != b)
            TrailingBalloon.Stop();

        baseAnimations.Flipped = flipped = b;
        if (currentAnim == DogAnimations.JetPack)
            TrailingBalloon.Play();
    }

    public void Flip()
    {
        EngineLog.Info("Set flip");
        SetFlip(!flipped);
    }

    public bool FlippedNow() => flipped;

    public string? GetCurrentAnimation() => baseAnimations.ClipName;

    public void EnablSideDigAnimation(bool flipped)
    {
        var dog = currentDogAnimation;
        // The parameter hides the field of the same name: the dust goes to the side asked for,
        // whichever way the figure faces.
        sideDigAnim.LocalPosition = flipped ? dog.digDustSidePositionLeft : dog.digDustSidePositionRight;
        sideDigAnim.LocalScale = new Vector2(flipped ? -1 : 1, 1);
        sideDigAnim.Active = true;
    }

    public void FixEars(DogAnimations anim) => Wear.FixEars(anim);

    protected override void OnStart()
    {
        baseAnimations.Started += StateOnStart;
        baseAnimations.Completed += OnComplete;
        baseAnimations.Ended += StateOnEnd;
        WearController.Instance.OnWearChange += InstanceOnOnWearChange;
        SoundsController.instance.Voice = currentDogAnimation.Voice;
        // Set before the stored requests run; otherwise each would add itself again to the list
        // being walked, and ForEach would throw. The rig's events are connected by now, so the
        // first clip's start is heard.
        wasStarted = true;
        requestsBeforeStart.ForEach(request => request());
        requestsBeforeStart.Clear();
    }

    protected override void OnDestroy() => WearController.Existing?.OnWearChange -= InstanceOnOnWearChange;

    private void LeaveCurrentAnimation()
    {
        // A meal that is cut short must be reported too, since its clip will not complete.
        if (currentAnim == DogAnimations.FoodIsComing)
            DogCondition.TellMealIsOver();

        // The stream loops, and would otherwise hold the dog's sound channel for good.
        if (GetCurrentAnimation() == nameof(DogAnimations.Pi_idle))
            SoundsController.instance.SetAcitveIdlePee(false);

        // A routine left running would go on writing nextAnimation and push its choices into the
        // new request.
        StopRoutines();
        OnEndAnim = null;
        nextAnimation = null;
    }

    private void Reveal()
    {
        if (currentAnimator is not null)
            return;

        currentAnimator = baseAnimations;
        baseAnimations.Object.Active = true;
        Wear.DressAfresh();
    }

    private void StopBalloons()
    {
        leftBalloon.Stop();
        rightBalloon.Stop();
    }

    private void StateOnEnd(RigEntry entry)
    {
        if (entry.Name == nameof(DogAnimations.FoodIsComing))
            DogCondition.TellMealIsOver();

        // The end of a clip that GoOnWith played by itself does not count as the end of the
        // request, unless it bears the same name.
        if (entry.Name == currentAnim.ToString())
            CallBack();
    }

    // Emptied first, since the callback often makes the next request.
    private void CallBack()
    {
        var callback = OnEndAnim;
        OnEndAnim = null;
        callback?.Invoke(currentAnim);
    }

    private void InstanceOnOnWearChange(string guid, WearState oldState, WearState newState)
    {
        // Changes before the first request need no handling, because Reveal dresses the figure
        // afresh.
        if (currentAnimator is not null)
            EngineLog.Guard(() => Wear.Change(guid, oldState, newState));
    }
}
