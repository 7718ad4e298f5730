/*
 * Runs the dialog of a stage that StartTutorialNS has just started, entered through TryShowDialog.
 * A plain dialog is driven by the camera's callbacks, a sell dialog by a coroutine that shows two
 * texts and empties the bag between them. Both stop the dog, hold IsInDialog to the end and then
 * finish the running stage, which may start the next one.
 */
namespace Mudpaw.Tutorial;

// The man's dialogs: the camera goes to him, his words stand in a cloud, and a click lets the game go on.
public sealed partial class TutorialSceneController
{
    private const float NextStageDelay = 1.2f;
    private const float SellPause = 0.7f;
    private const float TowardTheDog = 0.75f;

    /// <summary>A dialog is on screen or about to end; low food waits for it.</summary>
    public bool IsInDialog { get; private set; }

    private void TryShowDialog()
    {
        if (currentTutorial is not { haveStartDialog: true, startTexts.Length: > 0 } stage)
            return;

        CAN_SLEEP = false;
        if (stage.DialogNPC is not { } npc)
            return;

        if (stage.type == TutorialSceneTypes.FIRST_ITEM_SELL_DIALOG)
            ShowSellDialog(stage, npc);
        else
            ShowDialog(stage, npc);
    }

    private void ShowDialog(TutorialSceneStage stage, SceneObject npc)
    {
        CAN_SLEEP = false;
        StopDog();
        IsInDialog = true;
        TutorialSceneCameraScaler.Instance.StartZoom(
            CameraTarget(npc),
            callback: () => After(NextStageDelay, EndDialog),
            MiddleStartCallback: () => ShowTextCloud(stage, npc),
            MiddleEndCallback: () =>
            {
                if (GetCurrentSceneType() == TutorialSceneTypes.DIALOG_MAN)
                    ThrowBall();

                view.Cloud.Hide();
                NPC_HIDE = true;
            },
            stage.StartZoomAnimation,
            stage.EndZoomAnimation);
    }

    private void EndDialog()
    {
        // Cleared before the stage is finished, because finishing can start the next stage at
        // once, and a dialog of that stage sets the flag again.
        IsInDialog = false;
        FinishCurrent();
    }

    private void ShowSellDialog(TutorialSceneStage stage, SceneObject npc)
    {
        StopDog();
        IsInDialog = true;
        TutorialSceneCameraScaler.Instance.StartZoom(CameraTarget(npc), SellDialog(stage, npc), () =>
        {
            IsInDialog = false;
            FinishCurrent();
            GiveInputBack();
        });
    }

    private IEnumerator<Wait> SellDialog(TutorialSceneStage stage, SceneObject npc)
    {
        yield return Wait.For(Say(stage, npc, stage.startTexts));
        yield return Wait.Seconds(SellPause);
        BagController.Instance.RemoveAllFromBag();
        yield return Wait.Seconds(SellPause);
        yield return Wait.For(Say(stage, npc, stage.endTexts));
    }

    private IEnumerator<Wait> Say(TutorialSceneStage stage, SceneObject npc, string text)
    {
        ShowTextCloud(stage, npc, text);
        NPC_HIDE = false;
        // NPC_HIDE keeps its last value, so it is cleared above: a true left from an earlier
        // dismissal would end this text at once.
        yield return Wait.Until(static () => NPC_HIDE);
        view.Cloud.Hide();
    }

    private void ShowTextCloud(TutorialSceneStage stage, SceneObject npc, string? text = null)
    {
        // With the cloud at x 5 and the dog at 8, away is -3: the dog is flipped and the man's X
        // scale is made positive. Abs sets the sign outright, so repeated calls do not turn him
        // back and forth.
        var away = stage.cloudPosition.X - DogBehaviour.DOG_POS_IN_CURRENT_FRAME.X;
        DogBehaviour.instance.dogAnimator.SetFlip(away <= 0);
        var scale = npc.LocalScale;
        npc.LocalScale = scale with { X = away <= 0 ? MathF.Abs(scale.X) : -MathF.Abs(scale.X) };
        view.Cloud.InitAndShow(text ?? stage.startTexts, stage.cloudPosition, flipXCloud: away > 0);
    }

    private static float CameraTarget(SceneObject npc)
    {
        // Stops 0.75 short of the man on the dog's side: for a man at x 10, the target is 9.25
        // with the dog at 6, and 10.75 with the dog at 12.
        var x = npc.Position.X;
        return DogBehaviour.DOG_POS_IN_CURRENT_FRAME.X < x ? x - TowardTheDog : x + TowardTheDog;
    }
}
