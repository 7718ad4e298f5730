/*
 * Connects the menu's switches and links to the controllers and services behind them. A switch's
 * click changes the setting in its controller, then ShowSwitches reads all three back, so the view
 * keeps no state of its own; opening the menu refreshes them the same way. Links go through Visit,
 * and signing in ends in Callback.
 */
using Pellmore.SDK.Core;

namespace Mudpaw.UI;

// The switches and links. The menu has no button for a link as long as the settings name no address.
public sealed partial class PausePanel
{
    private static bool soundOn => !SoundsController.instance.isMuted;

    private static Links Links => PellmoreSettings.ApplicationSettings.Links;

    public static void OpenMoreGames()
    {
        if (OperatingSystem.IsAndroid())
            Visit(Links.MoreGames);
    }

    public void ClickSoundButton()
    {
        // Sound that is on gets muted: soundOn is the opposite of isMuted, so passing it flips the
        // setting.
        SoundsController.instance.SetMuted(soundOn);
        ShowSwitches();
    }

    public void SetActiveVibro()
    {
        VibroController.SetActive(!VibroController.GetActive());
        ShowSwitches();
    }

    public void ChangePushesState()
    {
        PushNotifyController.SetPushEnabled(!PushNotifyController.PushesEnabled);
        ShowSwitches();
    }

    /// <summary>The platform's achievements, once signed in; until then a sign-in, with the menu covered meanwhile.</summary>
    public void ShowGoogleUI()
    {
        if (PlatformServices.GameServices.IsSignedIn)
        {
            PlatformServices.GameServices.ShowAchievements();
            return;
        }

        // Covered before the sign-in starts, so that even a callback that came at once would find
        // the cover to lift.
        SetActiveLoginWaiting(true);
        PlatformServices.GameServices.SignIn(Callback);
    }

    public void Callback(bool success)
    {
        // Lifted whether or not the sign-in worked, or the menu would stay blocked.
        SetActiveLoginWaiting(false);
        // Goes by the service's own state, not by success. The logout button is optional.
        if (PlatformServices.GameServices.IsSignedIn)
            PauseView.Logout?.Show();
    }

    public void SetActiveLoginWaiting(bool value) => view.ScreenBlocker.Active = value;

    public void GoogleLogout() => PlatformServices.GameServices.SignOut();

    public void VisitSite() => Visit(Links.Site);

    public void MoreGames() => OpenMoreGames();

    public void FarsiLinkInstagram() => Visit(Links.FarsiInstagram);

    public void FarsiLinkTelegram() => Visit(Links.FarsiTelegram);

    private static void Visit(Uri? address)
    {
        // Does nothing without an address, or where the device has no way to open links.
        if (address is not null)
            Device.OpenLink?.Invoke(address);
    }

    private void ShowSwitches()
    {
        view.SoundSwitch.IsOn = soundOn;
        view.VibroSwitch.IsOn = VibroController.GetActive();
        view.PushSwitch.IsOn = PushNotifyController.PushesEnabled;
    }
}
