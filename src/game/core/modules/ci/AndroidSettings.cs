using System.Text.Json.Serialization;
using Pellmore.AppModules;
using Pellmore.SDK.CIBuild;

namespace Pellmore.CI.Settings;

/// <summary>
/// The passwords are given by whoever builds; they are never read from or written to a settings file.
/// </summary>
public sealed class AndroidSettings() : SimpleModuleNode("Android")
{
    public string BuildPath { get; init; } = "Builds/Android.apk";

    public string KeystorePath { get; init; } = "StoreUpload.keystore";

    public string KeystoreAlias { get; init; } = BuildSettings.AliasPlaceholder;

    [JsonIgnore]
    public string KeystorePassword { get; set; } = "";

    [JsonIgnore]
    public string KeyaliasPassword { get; set; } = "";

    public bool IsSigningValid =>
        KeyaliasPassword != "" && KeystorePassword != "" && KeystoreAlias is not ("" or BuildSettings.AliasPlaceholder);
}
