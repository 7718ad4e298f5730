namespace Mudpaw.Services;

/// <summary>Signs the player out of the game-services platform. It shows only while the player is signed in.</summary>
public sealed class LogoutButton : Component
{
    public void Show() => Object.Active = true;

    /// <summary>Comes and goes with the pause menu's other top buttons.</summary>
    public void PlayButtonAnim(bool show) => Object.Active = show && PlatformServices.GameServices.IsSignedIn;

    public void OnClick()
    {
        PlatformServices.GameServices.SignOut();
        Object.Active = false;
        GameCenterController.RegisterNoAccAction();
    }

    protected override void OnStart() => Refresh();

    protected override void OnApplicationPause(bool paused) => Refresh();

    private void Refresh() => Object.Active = PlatformServices.GameServices.IsSignedIn;
}
