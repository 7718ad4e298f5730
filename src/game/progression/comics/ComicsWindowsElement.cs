namespace Mudpaw.Progression;

/// <summary>A card of the comics gallery. Once its comic has been seen, its button plays the comic again.</summary>
public sealed class ComicsWindowsElement(int index) : ElementComponent
{
    public const float Width = 560;
    public const float Height = 660;

    /// <summary>The argument that asks for its comic: card k shows comic k + 1.</summary>
    public int comicsIndex => index;

    public SceneObject[] enableOnEnable { get; private set; } = [];

    public SceneObject[] disableOnEnable { get; private set; } = [];

    public bool enabled { get; private set; }

    public static ComicsWindowsElement AddTo(IPlaceable parent, int comicsIndex)
    {
        var name = FormattableString.Invariant($"Comic{comicsIndex + 1}");
        return parent.AddElement(name, new ComicsWindowsElement(comicsIndex)).Sized(Width, Height);
    }

    public void ClickButton() => ComicsController.instance?.ShowComics(comicsIndex);

    /// <summary>Shows the card as seen. It stays so for the life of the window.</summary>
    public void SetEnableState()
    {
        if (enabled)
            return;

        enabled = true;
        foreach (var shown in enableOnEnable)
            shown.Active = true;

        foreach (var hidden in disableOnEnable)
            hidden.Active = false;
    }

    protected override void OnAttached()
    {
        this.AddCard("Card").Stretched();
        var number = (comicsIndex + 1).ToString(Texts.Culture);
        this.AddText("Number", size: Theme.TitleSize).Across(Anchor.Top, 90, -30).Text = number;
        var titleKey = FormattableString.Invariant($"Comics.Title.{comicsIndex + 1}");
        var title = this.AddText("Title", titleKey, Theme.HeadingSize);
        title.Across(Anchor.Top, 130, -120, 30);
        var picture = this.AddIcon("Picture", "common/icons/comics", 240).At(0, -10);
        var locked = this.AddIcon("Lock", "common/icons/lock", 200).At(0, -10);
        var play = this.AddButton("Play", "Comics.Watch", ButtonTone.Green, ClickButton, "common/icons/play")
            .At(Anchor.Bottom, 0, 40);
        var unseen = this.AddText("Unseen", "Comics.NotSeen", Theme.SmallSize).Across(Anchor.Bottom, 110, 40, 30);
        enableOnEnable = [picture.Object, play.Object];
        disableOnEnable = [locked.Object, unseen.Object];
        picture.Object.Active = play.Object.Active = false;
    }
}
