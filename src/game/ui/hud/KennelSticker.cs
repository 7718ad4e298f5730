namespace Mudpaw.UI;

/// <summary>
/// A sticker that pops up over the kennel. Its one clip hides it when played forwards and shows it backwards.
/// </summary>
public sealed class KennelSticker : ElementComponent
{
    private const string animationName = "Hide";
    private const string BlinkName = "RespButtonBlink";
    private const float PopSeconds = 0.25f;

    private ClipPlayer animation = null!;

    /// <summary>Game seconds before it shows or hides, so that a row opens one by one.</summary>
    public float delay { get; init; }

    /// <summary>The first save version that has this sticker; 0 for all.</summary>
    public int minVersion { get; init; }

    /// <summary>The first save version that has it no longer; 0 for none.</summary>
    public int maxVersion { get; init; }

    /// <summary>While the tutorial runs, this sticker belongs to its hunger lesson and shows only then.</summary>
    public bool DependByTutorialFood { get; init; }

    /// <summary>It is hidden, or on its way out.</summary>
    public bool hiding { get; private set; } = true;

    public bool IsShown => Object.Active && !hiding;

    // Only the old tutorial location kept the meal for its hunger lesson; the garden's lessons never hold it back, so
    // that a dog in the middle of one can always eat.
    private bool IsKeptForTheHungerLesson => DependByTutorialFood && LevelController.ISTutorialStarted()
        && TutorialSceneController.GetCurrentSceneType() != TutorialSceneTypes.LOW_FOOD;

    private bool FitsSave => VersionDependController.SaveVersion is var version
        && version >= minVersion && (maxVersion == 0 || version < maxVersion);

    /// <summary>A hidden sticker, centred on a point of its parent, for the caller to fill.</summary>
    public static KennelSticker AddTo(IPlaceable parent, string name, Vector2 place, KennelSticker? sticker = null) =>
        parent.AddElement(name).Hidden().At(place.X, place.Y).Add(sticker ?? new KennelSticker());

    public void Show()
    {
        if (!FitsSave)
            Object.Destroy();
        else if (!InterfaceController.instance.IsAnyWindowsOpened && !IsKeptForTheHungerLesson)
            AfterDelay(ContinueShow);
    }

    public void Hide() => AfterDelay(ContinueHide);

    public void ContinueShow()
    {
        Object.Active = true;
        hiding = false;
        animation.PlayBackwards(animationName);
    }

    public void ContinueHide()
    {
        if (hiding || !Object.IsActiveInScene)
            return;

        hiding = true;
        animation.PlayForwards(animationName);
    }

    public void StopAndDisable()
    {
        CancelDelayed();
        hiding = true;
        animation.Stop();
        Object.Active = false;
    }

    /// <summary>Draws the eye to the sticker, unless it is moving already.</summary>
    public void Blink()
    {
        if (!animation.IsPlaying)
            animation.PlayForwards(BlinkName);
    }

    protected override void OnAttached() => animation = Object.Add(new ClipPlayer(
        new Clip(animationName).Scale(Object, (0, 1, Ease.InBack), (PopSeconds, 0)).AtEnd(StopAndDisable),
        new Clip(BlinkName).Scale(Object, (0, 1), (0.12f, 1.2f), (0.24f, 0.95f), (0.36f, 1.1f), (0.5f, 1)))
    {
        PlaysOnEnable = false,
    });

    private void AfterDelay(Action change)
    {
        CancelDelayed();
        if (delay == 0)
            change();
        else
            After(delay, change);
    }
}
