/*
 * Gives single kinds of stage their own effects around the common start and finish.
 * StartTutorialNS calls StartSpecial once the stage is current and its arrows are shown, and calls
 * Bark later for the bark stages. FinishTutorialST calls FinishSpecial while the finished stage is
 * still current, before a next one is chosen. What a start switches on, such as the bow cloud or
 * the mini map, is switched off in the matching finish case.
 */
namespace Mudpaw.Tutorial;

// What particular kinds of stage do as they start and as they finish.
public sealed partial class TutorialSceneController
{
    public const string TntGuid = "3e0b77f5-a475-4adb-bbe2-775be236cf06";

    private void StartSpecial(TutorialSceneStage stage)
    {
        switch (stage.type)
        {
            case TutorialSceneTypes.FIRST_ITEM_LEO or TutorialSceneTypes.SECOND_ITEM_SAM
                or TutorialSceneTypes.SECOND_ITEM_MAN:
                AimScreenArrow(stage.DialogNPC, show: false);
                break;
            case TutorialSceneTypes.FIRST_ITEM_SELL_SAM:
                AimScreenArrow(stage.DialogNPC, show: true);
                break;
            case TutorialSceneTypes.LOW_FOOD:
                ShowBowCloud();
                break;
            case TutorialSceneTypes.START_EXPLODE:
                // This can clear currentTutorial again before it returns, when no TNT could be
                // had.
                StartExplodeLesson();
                break;
            case TutorialSceneTypes.GO_OUT_FROM_EXPLODE:
                Ui.ShowTutorialText("TutorialScene.Text.1");
                break;
            case TutorialSceneTypes.FIRST_MOVE:
                Ui.ShowTutorialText("Tutorial.Message.14");
                view.HandSwipe.Active = true;
                break;
            case TutorialSceneTypes.SEE_PORTAL_PARTS:
                TutorialSceneMapScreen.Instance.Show(TutorialSceneTypes.SEE_PORTAL_PARTS, null);
                break;
            case TutorialSceneTypes.BALL_GET:
                ThrowBall();
                break;
            case TutorialSceneTypes.MINIMAP_CLICK:
                ShowMiniMap = true;
                MoveThirdArrow(stage, MiniMapManager.Instance.GetMinimapPanelGO());
                break;
            default:
                MoveThirdArrowToBar(stage);
                break;
        }
    }

    private void MoveThirdArrowToBar(TutorialSceneStage stage)
    {
        // Stages without a bar give null, and the third arrow is then left as ShowArrows set it.
        SceneObject? bar = stage.type switch
        {
            TutorialSceneTypes.MAN_PARAMETERS2 => HealthController.Instance.Bar.Object,
            TutorialSceneTypes.MAN_PARAMETERS3 => FoodController.Instance.Bar.Object,
            TutorialSceneTypes.MAN_PARAMETERS4 => ScareController.Instance.Bar.Object,
            TutorialSceneTypes.MAN_PARAMETERS5 => BagController.Instance.ItemTargetTransform,
            _ => null,
        };
        if (bar is not null)
            MoveThirdArrow(stage, bar);
    }

    private void FinishSpecial(TutorialSceneStage stage)
    {
        switch (stage.type)
        {
            // Without a DialogNPC there is no place to spawn at, so the guard fails, no other case
            // matches and the stage finishes without the item.
            case TutorialSceneTypes.SECOND_ITEM_DIALOG_TNT when stage.DialogNPC is { } man:
                ItemsController.Instance.SpawnFreeUseableItems(TntGuid, man.Position.X, man.Position.Y);
                break;
            case TutorialSceneTypes.DIALOG_MAN4 when stage.DialogNPC is { } man:
                ItemsController.Instance.SpawnFreeItem(stage.itemGUID, man.Position);
                break;
            case TutorialSceneTypes.DIALOG_BALL_MAN:
                BagController.Instance.Clear();
                break;
            case TutorialSceneTypes.LOW_FOOD:
                Ui.HideBowCloud();
                break;
            case TutorialSceneTypes.EXPLODE:
                // Runs before the next stage is chosen, so a block set by that stage still holds.
                GiveInputBack();
                break;
            case TutorialSceneTypes.MINIMAP_CLICK:
                ShowMiniMap = false;
                break;
        }
    }

    /// <summary>
    /// Does nothing unless the food stage is running. The call from StartSpecial passes the test
    /// because currentTutorial is set before it.
    /// </summary>
    public void ShowBowCloud()
    {
        if (GetCurrentSceneType() == TutorialSceneTypes.LOW_FOOD)
            Ui.ShowBowCloud();
    }

    private void Bark()
    {
        var dog = DogBehaviour.instance;
        // The stage is remembered here because its end comes later, from the animation's callback
        // or from EndBarkCutShort. Whichever comes second finds the stage no longer running, and
        // FinishTutorialST turns it away.
        var stage = GetCurrentSceneType();
        var facing = dog.dogAnimator.FlippedNow();
        dog.dogAnimator.ShowAnimation(DogAnimations.IdleOfOf, _ => FinishTutorial(stage, forceBreak: false), facing, false);
        SoundsController.instance.PlaySound(DogsController.currentSkeleton.Definition.BarkEntry.clip);
        Run(EndBarkCutShort(stage));
    }

    /// <summary>
    /// An animation that comes before the bark is over takes the bark's end with it. The stage ends all the same:
    /// its controls are blocked, and would stay blocked for good.
    /// </summary>
    private IEnumerator<Wait> EndBarkCutShort(TutorialSceneTypes stage)
    {
        var animator = DogBehaviour.instance.dogAnimator;
        // Gives the animator a frame to take up the bark, so that the animation before it is not
        // mistaken for one that cut it short.
        yield return Wait.Frame;
        // The wait also ends when the stage does; the test below then keeps this coroutine from
        // touching a following stage, which may be another bark.
        yield return Wait.Until(() => animator.currentAnim != DogAnimations.IdleOfOf || GetCurrentSceneType() != stage);
        if (GetCurrentSceneType() == stage)
            FinishTutorial(stage, forceBreak: false);
    }

    /// <summary>
    /// Dialogs end through here. If the stage was broken off in the meantime and none runs, nothing
    /// happens.
    /// </summary>
    private void FinishCurrent()
    {
        if (currentTutorial is { } stage)
            FinishTutorial(stage.type, forceBreak: false);
    }
}
