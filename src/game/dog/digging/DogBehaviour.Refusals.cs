/*
 * Plays the refusal when the dog cannot dig and counts those made while starving. CancelDig and
 * RefuseSideways stop the dog and meet in Refuse, which sets the state, shows the animation and
 * raises the event that HintAtFood handles. When the animation ends, OnFinishCancelDig leads back
 * to idle.
 */
namespace Mudpaw.Dog;

// The dog shakes its head at what it cannot do.
public sealed partial class DogBehaviour
{
    /// <summary>After this many refusals on an empty stomach, the way to the bowl is shown.</summary>
    public const int MAX_FAIL_DIG_LOW_FOOD = 3;

    private int _onFailDigLowFoodCounter;

    /// <summary>Refuses to dig down.</summary>
    public void CancelDig()
    {
        // Only the sideways speed is cleared, so a vertical movement goes on.
        Velocity = Velocity with { X = 0 };
        Refuse(DogAnimations.DontDigDown, dogAnimator.FlippedNow(), dogAnimator.currentDogAnimation.soundDontdigDown);
    }

    public void OnFinishCancelDig()
    {
        // Something else may have changed the state during the animation, and a late callback must
        // not force that into idle.
        if (state == MovementState.CancelDig)
            DelayedIdle();
    }

    private void RefuseSideways(SoundClip? voice)
    {
        Velocity = Vector2.Zero;
        Refuse(DogAnimations.DontDig, curDirection == Direction.Left, voice);
    }

    private void Refuse(DogAnimations animation, bool facesLeft, SoundClip? voice)
    {
        state = MovementState.CancelDig;
        // With no block on that side the comparison is false, and only the general event below is
        // raised.
        if (_neighbourBlock[curDirection].BC?.ContainType == ContainObjectType.UndigableStone)
            DogEvents.OnFailDigStone.Call();

        Sounds.StopIdle();
        if (voice is not null)
            Sounds.PlaySound(voice);

        dogAnimator.ShowAnimation(animation, _ => OnFinishCancelDig(), facesLeft, loop: false);
        DogEvents.OnFailDigAnyProblem.Call();
    }

    [ExEventHandler(typeof(DogEvents.OnFailDigAnyProblem))]
    private void HintAtFood()
    {
        // The count rises only while starving, because the first test short-circuits. Refusals 1
        // and 2 return here; the third resets the count and shows the hint.
        if (!DogCondition.IsStarving || ++_onFailDigLowFoodCounter < MAX_FAIL_DIG_LOW_FOOD)
            return;

        _onFailDigLowFoodCounter = 0;
        // Without a kennel the arrow is left out, but the cloud still appears.
        if (BackgroundController.Instance.GetTopObject(TopObjectTypes.KENNEL) is { } kennel)
            InterfaceController.instance.ShowScreenArrowTarget(kennel);

        InterfaceController.instance.ShowBowCloud();
    }
}
