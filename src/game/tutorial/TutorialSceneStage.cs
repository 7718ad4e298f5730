namespace Mudpaw.Tutorial;

/// <summary>One stage of the tutorial as the designer wrote it, with the scene objects it points with.</summary>
public sealed class TutorialSceneStage(StagePlan plan)
{
    public StagePlan Plan => plan;

    public TutorialSceneTypes type => plan.type;

    public bool haveStartDialog => plan.haveStartDialog;

    public string startTexts => plan.startTexts;

    public string endTexts => plan.endTexts;

    public string itemGUID { get; set; } = plan.itemGUID;

    public bool SellItem => plan.SellItem;

    public bool BlockedInventory => plan.BlockedInventory;

    public bool blockFoodTutorial => plan.blockFoodTutorial;

    public bool StartZoomAnimation => plan.StartZoomAnimation;

    public bool EndZoomAnimation => plan.EndZoomAnimation;

    public bool BlockUI => plan.BlockUI;

    public bool UnBlockUI => plan.UnBlockUI;

    public bool BlockDig => plan.BlockDig;

    public Vector2 cloudPosition => plan.cloudPosition;

    /// <summary>The arrow in the world; the screen arrow points at it too.</summary>
    public SceneObject? arrow { get; set; }

    public SceneObject? arrowSecondStage { get; set; }

    /// <summary>An arrow that the stage moves onto the interface: a bar, the mini map, the wear shop.</summary>
    public SceneObject? arrowThirdStage { get; set; }

    /// <summary>The one who speaks the stage's dialog; its x decides where the camera goes.</summary>
    public SceneObject? DialogNPC { get; set; }

}
