/*
 * Describes the application as a tree of settings nodes, with Android, iOS and Policy below the
 * root. Values are set at creation, except the Android store identifier, which is read from the
 * running process. The root's StoreIdentifier and DeveloperPage answer with the Android values, so
 * the iOS ones must be read through iOS.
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

public sealed class AndroidSettings() : SimpleModuleNode("Android", NodeIcon.Link)
{
    public string DeveloperPage { get; init; } = "";

    public string StoreIdentifier
    {
        // Follows the name of the running application domain, so it cannot be configured.
        get => AppDomain.CurrentDomain.FriendlyName;
        // Throws on every assignment, including one in an object initialiser.
        set => throw new InvalidOperationException("Can't set app identifier in runtime");
    }
}

public sealed class iOSSettings() : SimpleModuleNode("iOS", NodeIcon.Link)
{
    public string StoreIdentifier { get; init; } = "123456789";

    public string DeveloperPage { get; init; } = "";
}

public sealed class PolicySettings() : SimpleModuleNode("Policy", NodeIcon.List)
{
    public string PrivacyPolicyLink { get; init; } = "https://example.com/privacy";
}
