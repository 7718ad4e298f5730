/*
 * Builds the card when attached, fills it from an entry in Init, and hands that entry to the
 * constructor's callback when the start button is pressed. RefreshButton sets the button and the
 * portal mark from the game's state at that moment, so it has to run again once that state may
 * have changed; the window does this through Init at each enabling and through RefreshButtons.
 */
namespace Mudpaw.Progression;

/// <summary>The card of one world: its number, name and picture, and the button that starts it.</summary>
public sealed class LocationChoiseWindowElement(Action<LocationDonatItem> chosen) : ElementComponent
{
    public const string MiniTitleKey = "UI.LocationChoise.MiniTitle";

    private Label worldCount = null!;
    private Label name = null!;
    private Image icon = null!;

    public LocationDonatItem? itemInside { get; private set; }

    /// <summary>The start caption, on every card.</summary>
    public SceneObject startGameText { get; private set; } = null!;

    /// <summary>The mark shown while the world before this one has an unfinished portal.</summary>
    public SceneObject needPortal { get; private set; } = null!;

    public KitButton StartButton { get; private set; } = null!;

    public static string WorldNumber(int number) =>
        $"{Texts.Get(MiniTitleKey)} {number.ToString(Texts.Culture)}";

    public void Init(LocationDonatItem entry)
    {
        // Must be set before RefreshButton, which returns early while there is no entry.
        itemInside = entry;
        name.Text = Texts.Get(entry.Name);
        worldCount.Text = WorldNumber(entry.location.index + 1);
        icon.Sprite = entry.GetIcon();
        RefreshButton();
    }

    public void RefreshButton()
    {
        if (itemInside is not { location.index: var index })
            return;

        startGameText.Active = true;
        // In the menu and in the tutorial no world counts as being played, so the current one can
        // be started there too.
        var isPlayed = IsInGame && !LevelController.ISTutorialStarted() && LevelController.currentMainLevel == index;
        // Index 0 is never barred; index 2 is barred until CheckFullPortal(1) holds.
        var isBarred = index != 0 && !PortalController.CheckFullPortal(index - 1);
        // The world being played has no button, and no mark either unless it is barred.
        StartButton.Object.Active = !isPlayed && !isBarred;
        needPortal.Active = isBarred;
    }

    public void OnClick()
    {
        if (itemInside is { } entry)
            chosen(entry);
    }

    protected override void OnAttached()
    {
        var card = this.AddCard("Card").Sized(LocationChoiseWindow.CardWidth, LocationChoiseWindow.CardHeight);
        worldCount = card.AddText("WorldCount", size: Theme.BodySize).Across(Anchor.Top, 60, -30, 40);
        name = card.AddText("Name", size: Theme.HeadingSize).Across(Anchor.Top, 80, -90, 40);
        icon = card.AddImage("Icon", "common/kit/inset").Sized(820, 440).At(Anchor.Center, 0, 20);
        StartButton = card.AddButton("Start", "UI.LocationChoise.Start", ButtonTone.Green, OnClick, "common/icons/play")
            .Sized(460, 120).At(Anchor.Bottom, 0, 40);
        // The caption belongs to the button, so it disappears with it even though RefreshButton
        // keeps the caption itself active.
        startGameText = StartButton.Label!.Object;
        var mark = card.AddElement("NeedPortal").Across(Anchor.Bottom, 120, 40, 60);
        needPortal = mark;
        var line = mark.AddLine("Line", Axis.Horizontal, spacing: 16);
        line.AddIcon("Portal", "common/icons/portal", 90);
        line.AddText("Text", "UI.LocationChoise.NeedPortal", Theme.BodySize).Fitted();
    }

    /// <summary>The menu has no light; the game scene has.</summary>
    private static bool IsInGame => LightController.Existing is not null;
}
