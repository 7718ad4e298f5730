/*
 * Gathers the application's version, store and policy settings under one root node, whose single
 * instance the base class reads from a settings file. The shortcuts for store identifier and
 * developer page take the Android node's values, not those of iOS.
 */
namespace Pellmore.AppModules.Settings.Application;

/// <summary>Who the application is, in the stores.</summary>
public sealed class ApplicationSettings : SettingsRootNodeSingleton<ApplicationSettings>
{
    public AndroidSettings Android { get; init; } = new();

    public iOSSettings iOS { get; init; } = new();

    public PolicySettings Policy { get; init; } = new();

    public bool Discover { get; init; } = true;

    public string Version { get; init; } = "";

    public int BuildNumber { get; init; }

    public bool ShowDiscoverWarning => !Discover;

    public string StoreIdentifier => Android.StoreIdentifier;

    public string DeveloperPage => Android.DeveloperPage;

    public override NodeIcon EditorIcon => NodeIcon.SettingsCog;

    public override IEnumerable<IAppModuleNode> SubNodes => [Android, iOS, Policy];
}
