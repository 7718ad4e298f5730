namespace Mudpaw.App;

public sealed class ApplicationController : Component
{
    public const int FrameRate = 30;

    /// <summary>Leaves the game. The host saves it on the way out.</summary>
    public static void Quit() => Engine.RequestQuit();

    protected override void OnWake() => Device.FrameRateCap = FrameRate;

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && !LoadingScreen.IS_LOADING_NOW)
            PausePanel.Existing?.ShowPause(force: true);
    }
}
