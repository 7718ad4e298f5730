/*
 * Shows one banner over the screen and reports through a callback how it was closed. OnAttached
 * builds the elements, Show fills them and sets the timers, and OnFrame then moves the window from
 * Expand to Wait to None. Only the end of Wait reveals the close button. Both buttons call back
 * before they destroy the window, so each window serves one banner.
 */
namespace Pellmore.Ads;

/// <summary>
/// A banner over the whole screen. It grows in, and can only be closed once its time has run out; its play button
/// opens the advertised game's page.
/// </summary>
public sealed class FullScreenBannerWindow : Overlay
{
    private const float ExpandSeconds = 0.5f;

    private AdsShowOptions options = new();
    private BannerClientData? banner;
    private Action<bool>? closed;
    /// <summary>
    /// OnAttached fills these elements and Show writes to them, so the window must be attached
    /// before Show is called.
    /// </summary>
    private Element container = null!;
    private Image picture = null!;
    private SceneObject closeButton = null!;
    private SceneObject timerContainer = null!;
    private ProgressBar timerFill = null!;
    private Label timerText = null!;
    private float expandTimer;
    private float closeTimer;
    /// <summary>
    /// Starts at a value no countdown gives, so the first count writes the label.
    /// </summary>
    private int shownSeconds = -1;
    private Phase phase;

    private enum Phase
    {
        None,
        Expand,
        Wait,
    }

    /// <summary>A new window on the alert layer; there is none in the menu, which has no alert layer.</summary>
    public static FullScreenBannerWindow Build() => AddTo(InterfaceController.instance.Alerts, new FullScreenBannerWindow());

    public void Show(AdsShowOptions showOptions, BannerClientData shown, Action<bool> close)
    {
        (options, banner, closed) = (showOptions, shown, close);
        picture.Sprite = shown.GetSprite();
        var size = picture.NaturalSize;
        // Takes the larger ratio so the picture covers the canvas and overflows on the other axis:
        // 960 by 1080 on a 1920 by 1080 canvas gives 2, hence 1920 by 2160. The floor of 1
        // prevents a division by zero.
        var cover = MathF.Max(Canvas.Width / MathF.Max(size.X, 1), Canvas.Height / MathF.Max(size.Y, 1));
        picture.Element.Size = size * cover;
        closeButton.Active = false;
        timerContainer.Active = true;
        timerFill.Value = 0;
        container.LocalScale = Vector2.Zero;
        (expandTimer, closeTimer, phase) = (ExpandSeconds, shown.showTime, Phase.Expand);
        Object.Active = true;
    }

    public override void Hide() => Object.Destroy();

    public void CloseButtonClick()
    {
        closed?.Invoke(false);
        Hide();
    }

    /// <summary>
    /// Checks no phase, so a click on the picture ends the banner during the countdown too. An
    /// address that is not a web address is only logged, and the window still closes.
    /// </summary>
    public void PlayButtonClick()
    {
        closed?.Invoke(true);
        if (Uri.TryCreate(banner?.storeData.storeUrl, UriKind.Absolute, out var store) && WebRequests.IsWeb(store))
            Device.OpenLink?.Invoke(store);
        else
            EngineLog.Warning("PellmoreAds | the banner's store address is not a web address");

        Hide();
    }

    protected override void OnAttached()
    {
        this.AddShade();
        container = this.AddElement("Banner").Stretched();
        picture = container.AddImage("Picture", "common/kit/white", Color.White);
        picture.Element.Add(new Button(PlayButtonClick));
        closeButton = container.AddCloseButton(CloseButtonClick).Object;
        var timer = container.AddElement("Timer").Sized(160).At(Anchor.TopRight, -100, -100);
        timerFill = timer.AddProgressBar("Fill", Theme.Gold);
        timerText = timer.AddCaption("Seconds", size: 64);
        timerContainer = timer;
    }

    protected override void OnFrame()
    {
        // Runs during Expand as well, so the half second of growth counts towards the show time.
        closeTimer -= Clock.RealDelta;
        if (phase == Phase.Expand)
            Expand();
        else if (phase == Phase.Wait)
            Count();
    }

    private void Expand()
    {
        expandTimer -= Clock.RealDelta;
        // The factor 2 is one divided by ExpandSeconds, so the two must change together; with 0.25
        // seconds left, t is 0.5.
        var t = Maths.Clamp01((ExpandSeconds - expandTimer) * 2);
        container.LocalScale = new Vector2(t);
        picture.Color = new Color(1, 1, 1, t);
        if (expandTimer <= 0)
            phase = Phase.Wait;
    }

    private void Count()
    {
        // With 2 of 5 seconds left the bar stands at 0.6; a show time of 0 fills it at once,
        // without dividing.
        timerFill.Value = banner is { showTime: > 0 } ? 1 - closeTimer / banner.showTime : 1;
        // Rounds up, so 2.1 seconds left reads 3, and 0 appears only when the time is over.
        var seconds = (int)MathF.Ceiling(MathF.Max(closeTimer, 0));
        if (seconds != shownSeconds)
            timerText.Text = (shownSeconds = seconds).ToString(Texts.Culture);

        if (closeTimer > 0)
            return;

        closeButton.Active = true;
        timerContainer.Active = false;
        phase = Phase.None;
    }
}
