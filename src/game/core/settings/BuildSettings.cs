namespace Pellmore.SDK.CIBuild;

/// <summary>For the tooling that builds the phone editions; the running game reads none of it.</summary>
public sealed record BuildSettings(
    string KeystorePath = "StoreUpload.keystore",
    string KeystoreAlias = BuildSettings.AliasPlaceholder,
    string AssetBundleDirectory = BuildSettings.BundleFolder,
    bool BuildAssetBundles = true,
    bool NameManifestAfterPlatform = true,
    bool AppleEnableAutomaticSigning = true,
    string AndroidBuildPath = "Builds/Android.apk",
    string IosBuildPath = "Builds/iOS",
    bool DevelopmentBuild = false)
{
    public const string AliasPlaceholder = "<KeyStoreAlias>";
    public const string BundleFolder = "Assets/StreamingAssets";
}
