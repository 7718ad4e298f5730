/*
 * Answers the interface's questions about the game, and passes its requests on, by way of the
 * controllers' static members and current instances. It keeps no state of its own, so each answer
 * is read afresh. Many requests do nothing when their controller is not there.
 */
namespace Mudpaw;

/// <summary>The game as its interface sees it.</summary>
internal sealed class InterfaceGame : IInterfaceGame
{
    /// <summary>
    /// With no dog in the scene this is true, so whoever waits for an idle dog is not held up.
    /// </summary>
    public bool IsDogIdle => DogBehaviour.instance.OrNull() is null or { state: MovementState.Idle };

    public bool IsDogAlive => DeathContoller.IsDogAlive;

    public Vector2 DogPosition => DogBehaviour.DOG_POS_IN_CURRENT_FRAME;

    public bool AreComicsShown => ComicsController.IsComicsActive();

    public bool IsAwayForTheGame => SocialWindowsController.IS_FB_OPENED || InGameAdController.IsADShowing();

    public bool IsSocialOpen => SocialWindowsController.instance?.IS_SOCIAL_OPENED == true;

    public bool IsCloudWaiting => TutorialSceneCloudDisabler.IsWaiting;

    public bool IsNpcCloudHidden
    {
        get => TutorialSceneController.NPC_HIDE;
        set => TutorialSceneController.NPC_HIDE = value;
    }

    public event Action? OnDeath
    {
        add => DeathContoller.onDeath += value;
        remove => DeathContoller.onDeath -= value;
    }

    /// <summary>
    /// Subscribing while there is no TouchBehaviour has no effect, and the handler is not kept for
    /// a later one.
    /// </summary>
    public event Action<Direction, Direction>? OnDirectionChange
    {
        add => TouchBehaviour.Existing?.OnDirectionChange += value;
        remove => TouchBehaviour.Existing?.OnDirectionChange -= value;
    }

    public void FlipDog(bool flipped) => DogBehaviour.instance.dogAnimator.SetFlip(flipped);

    public void StartTalk(SceneObject speaker) => speaker.Find<NPCSounder>()?.StartTalk();

    public void CatchCloudClick() => TutorialSceneCloudDisabler.Existing?.Object.Active = true;

    public void RegisterAction() => VegetableAutoSleepController.instance.OrNull()?.RegisterAction();

    public void StopEat() => AutoEatController.Existing?.StopEat();

    public void TryOpenAfterWindow() => MultipleTrigger.Existing?.TryOpenAfterWindow();
}
