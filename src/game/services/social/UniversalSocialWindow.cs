/*
 * Composes three hidden groups of content, and ShowOnly makes one active for a rating or a
 * notification prompt. OnEnable stops the game clock and OnDisable starts it again, so the pause
 * follows the window being enabled. OnDisable also reports a cancel to the social queue, unless a
 * forced close was marked since the last OnEnable.
 */
namespace Mudpaw.Services;

/// <summary>
/// The prompt that asks the player to rate the game or to switch notifications on. The game stands still while it is
/// open. Nothing in the game opens it by itself; the queue of <see cref="SocialWindowsController"/> says what it would ask.
/// </summary>
public sealed class UniversalSocialWindow() : FramedWindow<UniversalSocialWindow>("UI.Social.Title", 960, 560)
{
    public const string PushTryPreference = "PushTryDateTime";

    private SceneObject pushObjects = null!;
    private SceneObject shareObjects = null!;
    private SceneObject rateObjects = null!;
    private Image attachitem = null!;
    private bool forceClosed;

    private static SocialWindowsController? Social => SocialWindowsController.instance;

    public void ShowAsRateWindow()
    {
        ShowOnly(rateObjects);
        Show();
    }

    public void ShowAsPushWindow()
    {
        if (!Preferences.Has(PushTryPreference))
        {
            // Written only when the key is absent, so later openings keep the first moment, stored
            // as the text of a binary UTC time.
            Preferences.Set(PushTryPreference, Clock.UtcNow.ToBinary().ToString(Texts.Culture));
            Preferences.Flush();
        }

        Show();
        ShowOnly(pushObjects);
    }

    public override void Show()
    {
        // Another open window wins: the request is dropped, not put off until that window closes.
        if (InterfaceController.instance.OrNull()?.IsAnyWindowsOpened == true)
            return;

        if (IShareWear.Current?.ShareIcon is { } icon)
            attachitem.Sprite = icon;

        base.Show();
    }

    public void PushAnswer(bool value)
    {
        if (value)
        {
            Social?.IS_SOCIAL_OPENED = true;
            PushNotifyController.SetPushEnabled(true);
            GameCenterController.ReportEvent("PUSH_SUBSCRIBE", []);
        }

        Hide();
    }

    public void RaitBad()
    {
        GameCenterController.ReportEvent("MARK", new() { ["GOOD"] = false });
        Hide();
    }

    public void RaitGood()
    {
        GameCenterController.ReportEvent("MARK", new() { ["GOOD"] = true });
        AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.APP_MARK, 1);
        // OnEnable cleared this flag, so it is set only by an answer. Outside the tutorial, the
        // controller clears it two frame ends after the game returns from the background.
        Social?.IS_SOCIAL_OPENED = true;
        Preferences.Set("rateDialog", 4);
        Preferences.Flush();
        SocialUtils.RateUs();
        Social?.WindowSuccess(true);
        // Must come before the object goes inactive: OnDisable reads forceClosed, and would
        // otherwise call WindowCancel on top of the success just reported.
        OnForceClose();
        Object.Active = false;
    }

    public void HideByButton() => Hide();

    /// <summary>The end of the closing: the window leaves the screen.</summary>
    public void DisableWindowObject()
    {
        OnHide();
        Object.Active = false;
    }

    // Sharing through a social network: the desktop has none.
    public void ShowAsFBWindow()
    {
    }

    public void OnHideApp(bool hidden)
    {
    }

    public void OnInitComplete()
    {
    }

    public void Share()
    {
    }

    public override void OnForceClose()
    {
        forceClosed = true;
        base.OnForceClose();
    }

    protected override void OnEnable()
    {
        // Reset at each enabling, so an earlier forced close does not silence the cancel of this
        // showing.
        forceClosed = false;
        Social?.IS_SOCIAL_OPENED = false;
        base.OnEnable();
        DogBehaviour.instance.OrNull()?.JustStopDog();
        Clock.Scale = 0;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clock.Scale = 1;
        // Outside the tutorial, and with no success yet in this run, WindowCancel moves the front
        // step to the back and restarts the cooldown: a queue of "23" becomes "32".
        if (!forceClosed)
            Social?.WindowCancel();
    }

    protected override void Compose(Element content)
    {
        rateObjects = Group(content, "Rate", "UI.Social.RateText",
            ("No", "UI.Social.NotNow", ButtonTone.Yellow, RaitBad), ("Yes", "UI.Social.Rate", ButtonTone.Green, RaitGood));
        pushObjects = Group(content, "Push", "UI.Social.PushText",
            ("No", "UI.Social.NotNow", ButtonTone.Yellow, () => PushAnswer(false)),
            ("Yes", "UI.Social.PushOn", ButtonTone.Green, () => PushAnswer(true)));
        // This group holds no text or buttons, only the award picture, which Show replaces when a
        // shareable wear supplies an icon.
        var share = content.AddElement("Share").Stretched().Hidden();
        attachitem = share.AddIcon("Award", (Sprite?)null, 180);
        shareObjects = share;
    }

    private static SceneObject Group(
        Element content, string name, string textKey, params (string Name, string Key, ButtonTone Tone, Action Click)[] buttons)
    {
        var group = content.AddElement(name).Stretched().Hidden();
        group.AddText("Text", textKey).Across(Anchor.Top, 150, -40, 40);
        var row = group.AddLine("Buttons", Axis.Horizontal, spacing: 30).At(Anchor.Bottom, 0, 30);
        foreach (var button in buttons)
            row.AddButton(button.Name, button.Key, button.Tone, button.Click);

        return group;
    }

    private void ShowOnly(SceneObject group)
    {
        // Switches the other two groups off in the same pass, so nothing from an earlier prompt
        // stays visible under the new one.
        foreach (var each in new[] { pushObjects, shareObjects, rateObjects })
            each.Active = each == group;
    }
}
