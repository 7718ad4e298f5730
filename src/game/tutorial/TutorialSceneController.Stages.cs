/*
 * Moves the tutorial from stage to stage. CheckOtherTutorials looks for a stage to run,
 * StartTutorialNS marks and presents it, and FinishTutorialST records its end and, unless forced,
 * looks for the next. The keys hold each stage's state while currentTutorial holds the running
 * one; a new stage starts only when currentTutorial is null, so it is cleared before each
 * follow-up start.
 */
namespace Mudpaw.Tutorial;

// Choosing, starting, finishing and breaking off stages.
public sealed partial class TutorialSceneController
{
    private const float LowFoodShare = 0.5f;

    private void CheckOtherTutorials()
    {
        if (currentTutorial is not null || stages.Count == 0)
            return;

        // Low food goes ahead of the designer's order. Once that lesson is finished the start is
        // refused, and the search goes on below.
        if (FoodController.Instance.GetValuePercent() < LowFoodShare && !IsFoodTutorialHeldBack())
        {
            StartTutorialNS(TutorialSceneTypes.LOW_FOOD);
            if (currentTutorial is not null)
                return;
        }

        foreach (var stage in stages)
        {
            // Finished stages are refused, so with the first two finished the third is started.
            // While the dog is dead none starts.
            StartTutorialNS(stage.type);
            if (currentTutorial is not null)
                break;
        }

        // The end marker: the tutorial is over for this run and, since it is never saved, for every later one.
        if (currentTutorial?.type == TutorialSceneTypes.STOP_TUTORIAL1)
            currentTutorial = null;
    }

    /// <summary>
    /// Only the first unfinished stage counts: a blockFoodTutorial further down the list does not
    /// hold the food lesson back yet.
    /// </summary>
    private bool IsFoodTutorialHeldBack() =>
        stages.FirstOrDefault(stage => keys.GetValueOrDefault(stage.type) != TutorialState.FINISHED)
            is { blockFoodTutorial: true };

    private void StartTutorialNS(TutorialSceneTypes key)
    {
        if (currentTutorial is not null || keys.GetValueOrDefault(key) == TutorialState.FINISHED)
            return;

        if (!DeathContoller.IsDogAlive)
            return;

        SetKey(key, TutorialState.STARTED, save: false);
        currentTutorial = stages.FirstOrDefault(stage => stage.type == key);
        if (currentTutorial is not { } stage)
            return;

        EngineLog.Info($"Start Tutorial: {key}");
        ShowArrows(stage);
        StartSpecial(stage);
        if (stage.BlockUI)
            BlockInput();

        // Comes after BlockUI, so a stage with both flags leaves the dog free.
        if (stage.UnBlockUI)
            UnblockInput();

        // Must follow BlockInput, whose StopDog plays the idle animation and would cut the bark
        // short.
        if (key is TutorialSceneTypes.DOG_BARK1 or TutorialSceneTypes.DOG_BARK2 or TutorialSceneTypes.DOG_BARK3)
            Bark();

        TryShowDialog();
    }

    private bool FinishTutorialST(TutorialSceneTypes key, bool forceBreak)
    {
        // A notice for a stage that is not running changes nothing, so callers may report events
        // without checking first.
        if (currentTutorial is not { } stage || stage.type != key)
            return false;

        SetKey(key, TutorialState.FINISHED, save: true);
        HideArrows(stage);
        FinishSpecial(stage);
        CAN_SLEEP = true;
        Ui.HideTutorialText();
        if (key == TutorialSceneTypes.START_EXPLODE)
        {
            // The escape from the blast follows directly, whatever its place in the list and even
            // when forceBreak is set.
            currentTutorial = null;
            StartTutorialNS(TutorialSceneTypes.GO_OUT_FROM_EXPLODE);
            return true;
        }

        if (key == TutorialSceneTypes.FIRST_MOVE)
            view.HandSwipe.Active = false;

        currentTutorial = null;
        if (!forceBreak)
            CheckOtherTutorials();

        return true;
    }

    private void ForceStart(TutorialSceneTypes key)
    {
        if (currentTutorial is { } running)
        {
            FinishTutorial(running.type, forceBreak: true);
            // Finishing has just marked the stage FINISHED; this takes it back so that the stage
            // is chosen again later.
            SetKey(running.type, TutorialState.NOT_STARTED, save: true);
        }

        StartTutorialNS(key);
    }

    private void BlockInput()
    {
        CAN_SLEEP = false;
        StopDog();
    }

    private void UnblockInput()
    {
        // Takes effect only after the stage, since CAN_SLEEP reads false while one is running.
        CAN_SLEEP = true;
        GiveInputBack();
    }

    private static void StopDog()
    {
        DogCondition.WakeUp();
        var dog = DogBehaviour.instance;

        // A dig under way carries the dog on into its cell and ends there. Stood still halfway, the dog would stand
        // inside the block it digs; as with the joystick, the dig is let run, and only what follows is held.
        if (dog.state != MovementState.Dig)
        {
            dog.JustStopDog();
            dog.PlayIdle();
        }

        dog.SetTutorialIgnore(true);
        TouchBehaviour.Existing?.HideCircle();
    }

    private static void GiveInputBack()
    {
        DogBehaviour.instance.SetTutorialIgnore(false);
        TouchBehaviour.Existing?.ShowCircle();
    }

    private static InterfaceController Ui => InterfaceController.instance;
}
