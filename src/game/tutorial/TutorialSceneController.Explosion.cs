namespace Mudpaw.Tutorial;

// The blast lesson: a square stone stands in the way, the dog gets a TNT, places it and runs from the blast.
public sealed partial class TutorialSceneController
{
    private static readonly Vector2 BagArrowOffset = new(-40, 50);

    /// <summary>The kind of TNT handed out by this scene's lesson, which waits for the dog to leave its blast.</summary>
    private GoodDefinition? tutorialTnt;

    /// <summary>A TNT of this kind holds its last second while the dog stands in its blast.</summary>
    public static bool IsTutorialTnt(GoodDefinition tnt) => Existing?.tutorialTnt == tnt;

    /// <summary>The dog met a square stone. Only the first location teaches the blast, since only it reports one.</summary>
    public static void OnSquareStone()
    {
        if (InTutorialLocation)
            StartTutorial(TutorialSceneTypes.START_EXPLODE);
    }

    private void StartExplodeLesson()
    {
        Ui.ShowTutorialText("TutorialScene.Text.4");
        var inventory = InventoryItemsController.Instance;
        if (!inventory.IsHaveTntInInventory())
            GiveTnt(inventory);

        // Without a TNT to use, the lesson cannot end: it waits for a later stone.
        if (!inventory.IsHaveTntInInventory())
            BreakOffExplodeLesson();
    }

    private void GiveTnt(InventoryItemsController inventory)
    {
        var tnt = inventory.GetBuyableItems().OfType<TNTBehaviour>().FirstOrDefault(good => good.Definition.level == 1);
        if (tnt is null)
            return;

        tutorialTnt = tnt.Definition;
        try
        {
            inventory.SetItemToSlot(tnt, onlyInventory: true, -1);
        }
        catch (NotEnoughEmptySlotsException)
        {
            EngineLog.Error("NotEnoughEmptySlotsException in Tutorial");
        }
    }

    /// <summary>
    /// A dog that faints while the lesson holds it still comes round on the lawn, where no TNT can be placed: it
    /// gets its legs back, and the lesson waits for the next stone.
    /// </summary>
    [ExEventHandler(typeof(DogEvents.OnDeath))]
    private void OnDogDeath()
    {
        if (currentTutorial?.type != TutorialSceneTypes.START_EXPLODE)
            return;

        GiveInputBack();
        InventoryItemsController.Instance.HideInventoryArrow();
        BreakOffExplodeLesson();
    }

    private void BreakOffExplodeLesson()
    {
        Ui.HideTutorialText();
        currentTutorial = null;
        SetKey(TutorialSceneTypes.START_EXPLODE, TutorialState.NOT_STARTED, save: false);
    }

    private void GuideToTnt()
    {
        if (currentTutorial?.type != TutorialSceneTypes.START_EXPLODE)
            return;

        // The dog is held still only where it can place the TNT it is shown.
        if (CanUseTnt())
            StopDog();

        Ui.screenArrow.Object.Active = false;
        ShowBagArrow();
        Ui.HideTutorialText();
    }

    private static bool CanUseTnt() =>
        InventoryItemsController.Instance.IsHaveTntInInventory() && !PlayerFocus.IsOnTopSurface;

    public void OnOpenInventory()
    {
        if (currentTutorial?.type != TutorialSceneTypes.START_EXPLODE)
            return;

        var inventory = InventoryItemsController.Instance;
        inventory.HideInventoryArrow();
        var panel = ItemPanelController.Instance;
        panel.UpdatePanel();
        var tntGuid = stages.FirstOrDefault(stage => stage.type == TutorialSceneTypes.SECOND_ITEM_GET_TNT)?.itemGUID;
        var slot = panel.elements.FirstOrDefault(slot => tntGuid is not null && slot.item?.ItemGUIDString == tntGuid);
        if (slot is not null)
            inventory.ShowInventoryArrow(slot.Object, Vector2.Zero);

        Ui.screenArrow.Object.Active = false;
    }

    public void OnCloseInventory()
    {
        if (currentTutorial?.type == TutorialSceneTypes.START_EXPLODE)
            ShowBagArrow();
    }

    public void OnTntUse()
    {
        if (currentTutorial?.type != TutorialSceneTypes.START_EXPLODE)
            return;

        GiveInputBack();
        InventoryItemsController.Instance.HideInventoryArrow();
        FinishTutorial(TutorialSceneTypes.START_EXPLODE, forceBreak: false);
    }

    public void OnExplodeTNT()
    {
        FinishTutorial(TutorialSceneTypes.EXPLODE, forceBreak: false);
        if (FinishTutorial(TutorialSceneTypes.GO_OUT_FROM_EXPLODE, forceBreak: false))
            GiveInputBack();
    }

    private static void ShowBagArrow() =>
        InventoryItemsController.Instance.ShowInventoryArrow(ItemPanelController.Instance.BagTransform, BagArrowOffset);
}
