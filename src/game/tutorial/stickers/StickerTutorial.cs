namespace Mudpaw.Tutorial;

/// <summary>
/// The arrows of a HUD sticker: opened, it shows an arrow over the place in the world that the sticker is about,
/// and a screen arrow that leads the dog there.
/// </summary>
/// <param name="arrow">The arrow in the world; it keeps its height and takes the x of the place.</param>
/// <param name="uiArrow">The screen arrow that points at it.</param>
public sealed class StickerTutorial(SceneObject arrow, BeaconFlagBehaviour uiArrow) : Component
{
    /// <summary>From this save version on, the portal's arrows lead to the man, who takes the parts.</summary>
    private const int ManTakesPartsVersion = 2277;

    public TutorialArrowMagnetTypes type { get; set; } = TutorialArrowMagnetTypes.NONE;

    public Color arrowColors { get; init; } = Color.White;

    /// <summary>The first sticker of the process that started.</summary>
    public static StickerTutorial? currentFirstTutorialSticker
    {
        get => field.OrNull();
        private set;
    }

    private bool IsFirst => currentFirstTutorialSticker == this;

    public void OnOpen()
    {
        if (IsFirst)
            InterfaceController.instance.stickerTutorialArrow.Active = false;

        ShowWorldArrow();
    }

    public void OnClose()
    {
        if (!arrow.Active)
            return;

        arrow.Active = false;
        uiArrow.Object.Active = false;
    }

    protected override void OnStart()
    {
        if (LevelController.ISTutorialStarted() || currentFirstTutorialSticker is not null)
            return;

        InterfaceController.instance.ShowTutorialArrow(this);
        currentFirstTutorialSticker = this;
    }

    protected override void OnDisable()
    {
        if (IsFirst)
            InterfaceController.instance.OrNull()?.stickerTutorialArrow.Active = false;
    }

    private void ShowWorldArrow()
    {
        if (LevelController.currentLevelData.IsAdditiveLocation)
            return;

        arrow.FindBelow<SpriteVisual>()?.Color = arrowColors;
        uiArrow.Object.FindBelow<Image>()?.Color = arrowColors;
        arrow.Active = true;
        if (type == TutorialArrowMagnetTypes.PORTAL && VersionDependController.SaveVersion >= ManTakesPartsVersion)
            type = TutorialArrowMagnetTypes.MAN;

        if (type != TutorialArrowMagnetTypes.NONE && TutorialArrowMagnet.Of(type) is { } anchor)
            arrow.Position = arrow.Position with { X = anchor.Position.X + anchor.OffsetX };

        uiArrow.SetParent(arrow);
        uiArrow.Object.Active = true;
    }
}
