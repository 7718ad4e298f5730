namespace Mudpaw.Core;

public sealed class SceneChanger : Component
{
    public SceneChanger() => instance = this;

    public static SceneChanger instance { get; private set; } = null!;

    /// <summary>Brings up the loading screen, which loads the location that has been chosen.</summary>
    public void GoToLoadinScene()
    {
        if (LoadingPhase.Current.Screen is { } screen)
            screen.Begin();
        else
            Stage.Load(SceneNames.Loading);
    }
}
