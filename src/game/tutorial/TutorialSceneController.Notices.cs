using System.Globalization;

namespace Mudpaw.Tutorial;

// What the rest of the game tells the tutorial, and how each stage ends on it.
public sealed partial class TutorialSceneController
{
    public void OnTrigger(TutorialSceneTypes type)
    {
        if (type == TutorialSceneTypes.SEE_PORTAL_PARTS)
            CAN_SLEEP = true;

        if (type == TutorialSceneTypes.START_EXPLODE)
            GuideToTnt();
        else if (currentTutorial?.type == type)
            FinishTutorial(type, forceBreak: false);
    }

    /// <summary>
    /// Only a stage that names an item ends on its pick-up: goods from a box carry no GUID, and neither do the stages
    /// that end otherwise, such as the blast lesson, which would be left holding the dog.
    /// </summary>
    public void OnGetItem(string itemGuidString)
    {
        if (currentTutorial is { itemGUID.Length: > 0 } stage && stage.itemGUID == itemGuidString)
            FinishTutorial(stage.type, forceBreak: false);

        if (GetCurrentSceneType() != TutorialSceneTypes.LOW_FOOD)
            return;

        var portalStage = stages.FirstOrDefault(stage => stage.type == TutorialSceneTypes.GOTO_PART_PORTAL);
        if (portalStage is not null && portalStage.itemGUID == itemGuidString)
            SetKey(TutorialSceneTypes.GOTO_PART_PORTAL, TutorialState.FINISHED, save: true);
    }

    public void OnSellItem()
    {
        if (currentTutorial is { SellItem: true } stage)
            FinishTutorial(stage.type, forceBreak: false);
    }

    /// <summary>
    /// Food has fallen below half. A dialog, a bark, the map screen or the blast lesson is not broken off for it:
    /// the next change of food asks again.
    /// </summary>
    public static void OnLowFood()
    {
        if (Existing is not { currentTutorial: { } stage } controller || controller.IsBusy(stage))
            return;

        if (GetKey(TutorialSceneTypes.LOW_FOOD) == TutorialState.NOT_STARTED)
            ForceStartTutorial(TutorialSceneTypes.LOW_FOOD);
    }

    private bool IsBusy(TutorialSceneStage stage) => IsInDialog || stage.haveStartDialog || stage.type is
        TutorialSceneTypes.DOG_BARK1 or TutorialSceneTypes.DOG_BARK2 or TutorialSceneTypes.DOG_BARK3
        or TutorialSceneTypes.SEE_PORTAL_PARTS or TutorialSceneTypes.START_EXPLODE
        or TutorialSceneTypes.GO_OUT_FROM_EXPLODE or TutorialSceneTypes.EXPLODE or TutorialSceneTypes.LOW_FOOD;

    [ExEventHandler(typeof(UIEvents.OnWindowHide))]
    private void OnWindowHide()
    {
        // However the map screen closes, the dog may sleep again, and its stage is over.
        CAN_SLEEP |= currentTutorial is null;
        if (currentTutorial is { type: TutorialSceneTypes.SEE_PORTAL_PARTS })
            OnTrigger(TutorialSceneTypes.SEE_PORTAL_PARTS);

        if (currentTutorial is { type: TutorialSceneTypes.BUY_FIRST_BAG } bag
            && WearController.Instance.GetStateOfWear(bag.itemGUID) != WearState.NotSold)
            FinishTutorial(TutorialSceneTypes.BUY_FIRST_BAG, forceBreak: false);

        FinishTutorial(TutorialSceneTypes.MINIMAP_CLICK, forceBreak: false);
    }

    [ExEventHandler(typeof(TutorialEvents.OnClickWearButton))]
    private void OnClickWearButton() => FinishTutorial(TutorialSceneTypes.GOTO_RAGS, forceBreak: false);

    [ExEventHandler(typeof(TutorialEvents.OnFinishTutorialText))]
    private void OnFinishTutorialText() => OnTrigger(TutorialSceneTypes.START_EXPLODE);

    [ExEventHandler(typeof(TutorialEvents.OnStartWearShopWindow))]
    private void OnStartWearShopWindow(TutorialEvents.OnStartWearShopWindow e) =>
        (wearShopBottomButton, wearShopBackButton) = (e.BottomButton, e.BackButton);

    [ExEventHandler(typeof(TutorialEvents.OnSellItem))]
    private void OnSold()
    {
        OnSellItem();
        PassiveMagnetArrow();
        OnTrigger(TutorialSceneTypes.FIRST_ITEM_LEO);
    }

    [ExEventHandler(typeof(TutorialEvents.OnEmptyBag))]
    private void OnEmptyBag() => PassiveMagnetArrow();

    [ExEventHandler(typeof(TutorialEvents.OnGetItem))]
    private void OnItemFlies(TutorialEvents.OnGetItem e)
    {
        if (InTutorialLocation)
            OnGetItem(e.ItemGuid);
    }

    [ExEventHandler(typeof(TutorialEvents.OnWearState))]
    private void OnWearState(TutorialEvents.OnWearState e)
    {
        if (currentTutorial is not { type: TutorialSceneTypes.BUY_FIRST_BAG } stage)
            return;

        if (e.Wear.ItemGUIDString != stage.itemGUID)
            return;

        EngineLog.Info($"{Clock.Seconds.ToString("0.##", CultureInfo.InvariantCulture)} : {e.State}");
        // The cheapest piece heads the top row: pointed at from above, the arrow lies on no other piece.
        if (e.State == WearState.NotSold)
            MoveThirdArrow(stage, e.Element, rotation: FromAbove);
        else if (e.State == WearState.Used && WearController.Instance.IsWearBought(stage.itemGUID))
            MoveThirdArrow(stage, wearShopBackButton ?? e.Element, rotation: -90);
        else if (e.State == WearState.Used)
            MoveThirdArrow(stage, wearShopBottomButton ?? e.Element, rotation: 90);
    }

    private const float FromAbove = 180;

    private SceneObject? wearShopBottomButton;
    private SceneObject? wearShopBackButton;
}
