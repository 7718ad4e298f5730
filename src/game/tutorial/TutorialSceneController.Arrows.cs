namespace Mudpaw.Tutorial;

// The arrows that lead the player: the stage's own in the world, the screen arrow at the border, and the one that
// moves onto the interface.
public sealed partial class TutorialSceneController
{
    private const float WearArrowDelay = 0.1f;

    /// <summary>The arrow's bob dips its tip this far into what it stands on: over a button, it keeps off the icon.</summary>
    private const float OverButtonLift = 0.3f;

    private void ShowArrows(TutorialSceneStage stage)
    {
        if (stage.arrow is { } arrow)
        {
            arrow.Active = true;
            PlaceWardrobeArrow();
            AimScreenArrow(arrow, show: true);
            if (stage.type == TutorialSceneTypes.SECOND_ITEM_GET_TNT)
                FollowPlacedTnt(arrow);
        }
        else
        {
            Ui.screenArrow.Object.Active = false;
        }

        stage.arrowSecondStage?.Active = true;
    }

    private static void HideArrows(TutorialSceneStage stage)
    {
        stage.arrow?.Active = false;
        stage.arrowSecondStage?.Active = false;
        stage.arrowThirdStage?.Active = false;
        Ui.screenArrow.Object.Active = false;
    }

    private static void AimScreenArrow(SceneObject? target, bool show)
    {
        Ui.screenArrow.SetParent(target);
        Ui.screenArrow.Object.Active = show;
    }

    private static void FollowPlacedTnt(SceneObject arrow)
    {
        var tnt = ItemsController.Instance.useableItemsBehaviour
            .FirstOrDefault(good => good.OrNull()?.ItemGUIDString == TntGuid);
        if (arrow.Find<TutorialSceneBallFollowBehaviour>() is { } follow && tnt is not null)
            follow.Target = tnt.Object;
    }

    private void MoveThirdArrow(TutorialSceneStage stage, SceneObject parent, float rotation = 0)
    {
        if (stage.arrowThirdStage is not { } arrow)
            return;

        StopRoutines();
        Run(ShowWearArrow(arrow, parent, rotation));
    }

    private static IEnumerator<Wait> ShowWearArrow(SceneObject arrow, SceneObject parent, float rotation)
    {
        arrow.Active = false;
        yield return Wait.RealSeconds(WearArrowDelay);
        arrow.SetParent(parent, keepWorldPlacement: false);
        arrow.LocalPosition = Vector2.Zero;
        arrow.LocalRotation = rotation;
        arrow.Active = true;
    }

    /// <summary>The dog has come to the kennel: the kennel's own stickers take over the pointing.</summary>
    public static void OnKennel()
    {
        if (GetCurrentSceneType() == TutorialSceneTypes.LOW_FOOD)
            Ui.screenArrow.Object.Active = false;

        PlaceWardrobeArrow();
    }

    public static void OffKennel()
    {
        PlaceWardrobeArrow();
        if (Existing?.currentTutorial is not { type: TutorialSceneTypes.LOW_FOOD } stage)
            return;

        stage.arrow?.Active = true;
        if (stage.arrow is not null)
            Ui.screenArrow.Object.Active = true;
    }

    /// <summary>
    /// The wardrobe's lessons point at the kennel's roof, and at its wear button once the dog stands at the kennel,
    /// since that is what the player must press next.
    /// </summary>
    private static void PlaceWardrobeArrow()
    {
        if (Existing?.currentTutorial is not
            {
                type: TutorialSceneTypes.GOTO_RAGS or TutorialSceneTypes.BUY_FIRST_BAG,
                arrow: { } arrow,
                Plan.arrow: { } roof,
            })
        {
            return;
        }

        if (MultipleTrigger.Existing is { triggered: true, WearButton: { } wear })
            arrow.Position = new Vector2(wear.WorldArea.Center.X, wear.WorldArea.Max.Y + OverButtonLift);
        else
            arrow.LocalPosition = roof;
    }

    public void ActiveMagnetArrow(SceneObject target)
    {
        if (view.MagnetArrow is not { } magnet)
            return;

        magnet.SetParent(target);
        magnet.Object.Active = true;
    }

    public static void PassiveMagnetArrow() => Existing?.view.MagnetArrow?.Object.Active = false;

    /// <summary>
    /// The kennel's stickers that may open now: none while most stages run, and only the one a stage points at.
    /// </summary>
    public static IEnumerable<T> KennelStickers<T>(IReadOnlyList<T?> row)
        where T : class
    {
        var only = Existing is { } controller ? controller.KennelStickerOnly() : null;
        return row.Where((sticker, index) => sticker is not null && (only is null || only == index))!;
    }

    private int? KennelStickerOnly() => currentTutorial?.type switch
    {
        null => null,
        TutorialSceneTypes.LOW_FOOD => MultipleTrigger.MealPlace,
        TutorialSceneTypes.GOTO_RAGS or TutorialSceneTypes.BUY_FIRST_BAG => MultipleTrigger.WearPlace,
        _ when keys.GetValueOrDefault(TutorialSceneTypes.LOW_FOOD) == TutorialState.FINISHED => null,
        _ => -1,
    };

    /// <summary>A world button shows its own arrow: the stage's arrows make way for it, and come back after.</summary>
    public void ShowStageArrow(bool show)
    {
        if (currentTutorial?.arrow is not { } arrow)
            return;

        arrow.Active = show;
        Ui.screenArrow.Object.Active = show;
    }

    /// <summary>The item of the stage is on its way to the bag: its arrows have done their work.</summary>
    public void OnStartGetItem()
    {
        if (currentTutorial is not { itemGUID.Length: > 0, arrow: { } arrow })
            return;

        arrow.Active = false;
        Ui.screenArrow.Object.Active = false;
    }
}
