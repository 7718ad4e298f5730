/*
 * Collects the build options, the symbol mappings and a node of settings for each platform under
 * one root node, read from its settings file by the base class. The platform nodes both hold their
 * values and appear as the tree's children.
 */
using Pellmore.AppModules;
using Pellmore.SDK.CIBuild;

namespace Pellmore.CI.Settings;

/// <summary>An environment variable that switches a compilation symbol on.</summary>
public sealed record DefineMappingEntry(string Env, string Define);

public sealed class ContinuousIntegrationSettings : SettingsRootNodeSingleton<ContinuousIntegrationSettings>
{
    /// <summary>"None", "LZ4" or "LZ4HC".</summary>
    public string DefaultBuildCompression { get; init; } = "None";

    public string AssetBundleDirectory { get; init; } = BuildSettings.BundleFolder;

    public bool BuildAssetBundles { get; init; }

    public bool NameManifestAfterPlatform { get; init; } = true;

    public bool RemoveInactiveDefines { get; init; }

    public List<DefineMappingEntry> Defines { get; init; } = [];

    /// <summary>
    /// This type and iOSSettings below are the build's own; the application settings use others of
    /// the same names from another namespace.
    /// </summary>
    public AndroidSettings Android { get; init; } = new();

    public iOSSettings iOS { get; init; } = new();

    public tvOSSettings tvOS { get; init; } = new();

    public StandaloneSettings Standalone { get; init; } = new();

    public SwitchSettings Switch { get; init; } = new();

    public string KeystorePath => Android.KeystorePath;

    public string KeystoreAlias => Android.KeystoreAlias;

    public string DefinesHint => "'Env variable' -> 'define' mapping\nIf (Env == true)\n  set define symbol \nElse\n  "
        + (RemoveInactiveDefines ? "remove define symbol" : "do nothing");

    /// <summary>
    /// Replaces the name that the base class would cut from the type, "ContinuousIntegration".
    /// </summary>
    public override string NodeName => "Continuous Integration";

    public override NodeIcon EditorIcon => NodeIcon.CloudsRainySunny;

    /// <summary>
    /// The version node is made anew at each read, so it can keep no state; the others are the
    /// objects held above.
    /// </summary>
    public override IEnumerable<IAppModuleNode> SubNodes => [new VersionUtil(), Android, iOS, tvOS, Standalone, Switch];
}
