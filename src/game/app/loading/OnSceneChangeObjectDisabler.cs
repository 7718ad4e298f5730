namespace Mudpaw.App;

/// <summary>Switches its object off just before the location is left.</summary>
public sealed class OnSceneChangeObjectDisabler : Component
{
    protected override void OnEnable() => LoadingScreen.OnStartChangeScene += SwitchOff;

    protected override void OnDisable() => LoadingScreen.OnStartChangeScene -= SwitchOff;

    private void SwitchOff() => Object.Active = false;
}
