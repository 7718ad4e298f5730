/*
 * Gives the SDK layer one set of settings, grouped in sections that the rest of the code reads
 * through static properties. Each of those goes through Current, which takes the instance read
 * from the data file "SharedAssets/PellmoreSettings" or else Defaults. The instance properties
 * hold the sections and carry the names used in the file, so renaming a JSON name breaks the link
 * to files already written.
 */
using System.Text.Json.Serialization;
using Pellmore.SDK.CIBuild;
using Pellmore.SDK.Connectivity;
using Pellmore.SDK.Localization;

namespace Pellmore.SDK.Core;

public sealed record PellmoreProduct(string ProductName, string ProductVersion, Sprite? LogoTexture = null);

/// <summary>The settings of the SDK layer. What the file leaves out has its default.</summary>
public sealed class PellmoreSettings : SharedSettings<PellmoreSettings>
{
    /// <summary>
    /// One shared object, so that without a file repeated reads give the same sections instead of
    /// fresh ones.
    /// </summary>
    private static readonly PellmoreSettings Defaults = new();

    public static ApplicationSettings ApplicationSettings => Current.Application;

    public static BuildSettings BuildSettings => Current.Build;

    public static LogSettings LogSettings => Current.Log;

    public static LocalizationSettings LocalizationSettings => Current.Localization;

    public static ConnectivitySettings ConnectivitySettings => Current.Connectivity;

    public static AdMobSettings AdMobSettings => Current.AdMob;

    public static WebApiSettings WebApiSettings => Current.WebApi;

    [JsonPropertyName("applicationSettings")]
    public ApplicationSettings Application { get; init; } = new();

    [JsonPropertyName("buildSettings")]
    public BuildSettings Build { get; init; } = new();

    [JsonPropertyName("logSettings")]
    public LogSettings Log { get; init; } = new();

    [JsonPropertyName("localizationSettings")]
    public LocalizationSettings Localization { get; init; } = new();

    [JsonPropertyName("connectivitySettings")]
    public ConnectivitySettings Connectivity { get; init; } = new();

    [JsonPropertyName("webApiSettings")]
    public WebApiSettings WebApi { get; init; } = new();

    [JsonPropertyName("adMobSettings")]
    public AdMobSettings AdMob { get; init; } = new();

    public PellmoreProduct? PellmoreProduct { get; init; }

    /// <summary>
    /// Instance stores only a successful read: while the file is missing, each access here looks
    /// for it again before falling back.
    /// </summary>
    private static PellmoreSettings Current => Instance ?? Defaults;

    public ApplicationSettings GetApplicationSettings() => Application;
}
