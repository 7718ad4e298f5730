namespace Mudpaw.UI;

/// <summary>
/// What all windows look like: a shade, and a framed panel with a title and a close button that pops in and out.
/// </summary>
public sealed class WindowShell
{
    private const string In = "In";
    private const string Out = "Out";
    private const float InSeconds = 0.28f;
    private const float OutSeconds = 0.15f;
    private const float SmallScale = 0.75f;
    private const float PanelDrop = 20;
    private const float RoomBesideTitle = 280;
    private const float WidestTitle = 640;
    private const float TitleRoom = 84;

    private readonly ClipPlayer player;
    private readonly ElementGroup controls;

    /// <param name="root">Fills the screen.</param>
    /// <param name="titleKey">The heading's text.</param>
    /// <param name="size">Of the panel; at most about 1900 × 1000.</param>
    /// <param name="close">What the red cross does.</param>
    /// <param name="closed">Runs when the panel has popped out.</param>
    public WindowShell(Element root, string titleKey, Vector2 size, Action close, Action closed)
    {
        var shade = root.AddShade();
        Panel = root.AddPanel("Panel", size.X, size.Y).At(0, -PanelDrop).Element;
        controls = Panel.Add(new ElementGroup());
        Content = Panel.AddElement("Content")
            .Stretched(Theme.PanelPadding, TitleRoom, Theme.PanelPadding, Theme.PanelPadding);
        Title = Panel.AddTitle(titleKey, MathF.Min(WidestTitle, size.X - RoomBesideTitle));
        CloseButton = Panel.AddCloseButton(close);

        var popIn = new Clip(In)
            .Scale(Panel, (0, SmallScale, Ease.OutBack), (InSeconds, 1))
            .Fade(controls, (0, 0), (InSeconds / 3, 1))
            .Fade(shade, (0, 0), (InSeconds, shade.Alpha));
        var popOut = new Clip(Out)
            .Scale(Panel, (0, 1, Ease.InQuad), (OutSeconds, SmallScale))
            .Fade(controls, (0, 1, Ease.InQuad), (OutSeconds, 0))
            .Fade(shade, (0, shade.Alpha), (OutSeconds, 0))
            .AtEnd(closed);
        player = root.Add(new ClipPlayer(popIn, popOut) { Unscaled = true });
    }

    public Element Panel { get; }

    /// <summary>The part of the panel inside the frame and below the title.</summary>
    public Element Content { get; }

    public Label Title { get; }

    public KitButton CloseButton { get; }

    public bool IsClosing => player.IsPlayingClip(Out);

    public void PopIn()
    {
        controls.TakesPointer = true;
        player.PlayForwards(In);
    }

    public void PopOut()
    {
        controls.TakesPointer = false;
        player.PlayForwards(Out);
    }
}
