namespace Mudpaw.UI;

/// <param name="text">Where the version is written.</param>
/// <param name="gamaSaveText">It is the version that made the save, not the running one.</param>
public sealed class VersionText(Label text, bool gamaSaveText = false) : Component
{
    protected override void OnStart() =>
        text.Text = gamaSaveText ? $"GAME ver. {VersionDependController.SaveVersion}" : $"APP ver. {Device.Version}";
}
