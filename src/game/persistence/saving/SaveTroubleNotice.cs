namespace Mudpaw.Persistence;

/// <summary>
/// Tells the player in an alert when the game cannot be saved, and keeps a badge on the screen for as long as that
/// lasts, so that nobody plays on believing the progress is kept.
/// </summary>
public sealed class SaveTroubleNotice(Element badge) : Component
{
    private const float BadgeWidth = 280;
    private const float BadgeHeight = 64;
    private const float BadgeIconSize = 44;
    private const float BadgeTop = 168;

    /// <summary>Below the gauges, in the middle, where the dog's own matters do not show.</summary>
    public static SaveTroubleNotice AddTo(IPlaceable hud)
    {
        var badge = hud.AddImage("SaveTrouble", "common/kit/pill", Theme.Health)
            .Sized(BadgeWidth, BadgeHeight)
            .At(Anchor.Top, 0, -BadgeTop);
        badge.AddIcon("Icon", "common/icons/alert", BadgeIconSize).At(Anchor.Left, 18, 0);
        var text = badge.AddCaption("Text", "save_trouble_badge", Theme.SmallSize)
            .Stretched(BadgeIconSize + 24, 0, 20, 0);
        text.Wraps = false;
        badge.Object.Active = false;
        return hud.Element.Add(new SaveTroubleNotice(badge.Element));
    }

    protected override void OnEnable()
    {
        if (DBController.Existing is { } saves)
            saves.TroubleToTell += Tell;
    }

    protected override void OnDisable()
    {
        if (DBController.Existing is { } saves)
            saves.TroubleToTell -= Tell;
    }

    protected override void OnFrame() => badge.Active = DBController.Existing?.SaveTrouble is not null;

    private static void Tell(string text) => UniversalAlertWindow.instance.ShowAndInitAsText(text);
}
