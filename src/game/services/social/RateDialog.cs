/*
 * Offers three buttons, of which only Never leaves a stored mark, and Show reads that mark before
 * it opens. When SocialUtils.RateUs finds no dialog it sets Pending, and the next dialog to start
 * opens itself.
 */
using Pellmore.SDK.Core;

namespace Mudpaw.Services;

/// <summary>The request to rate the game: rate it now on its store page, later, or never again.</summary>
public sealed class RateDialog() : FramedWindow<RateDialog>("UI.Rate.Title", 960, 560)
{
    public const string NeverPreference = "rate_never";

    public static bool Pending { get; set; }

    public override void Show()
    {
        if (Preferences.GetInt(NeverPreference) != 1)
            base.Show();
    }

    protected override void OnStart()
    {
        if (!Pending)
            return;

        // Cleared before Show, so one request is used up by one dialog, even when the stored
        // refusal keeps it closed.
        Pending = false;
        Show();
    }

    protected override void Compose(Element content)
    {
        content.AddText("Message", "UI.Rate.Message").Across(Anchor.Top, 150, -40, 40);
        var row = content.AddLine("Buttons", Axis.Horizontal, spacing: 24).At(Anchor.Bottom, 0, 30);
        row.AddButton("Never", "UI.Rate.Never", ButtonTone.Red, Never);
        row.AddButton("Later", "UI.Rate.Later", ButtonTone.Yellow, Hide);
        row.AddButton("Rate", "UI.Rate.Rate", ButtonTone.Green, Rate);
    }

    private void Rate()
    {
        // Without a store link the button only closes the dialog.
        if (PellmoreSettings.ApplicationSettings.Links.Store is { } store)
            Device.OpenLink?.Invoke(store);

        Hide();
    }

    private void Never()
    {
        Preferences.Set(NeverPreference, 1);
        Preferences.Flush();
        Hide();
    }
}
