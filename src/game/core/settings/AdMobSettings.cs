using System.Text.Json.Serialization;

namespace Pellmore.SDK.Core;

/// <summary>The ad network's identifiers on one platform. They are settings, empty until a publisher fills them.</summary>
public sealed class AdMobSettingsPlatform
{
    [JsonPropertyName("applicationId")]
    public string ApplicationId { get; init; } = "";

    [JsonPropertyName("rewardedUnitId")]
    public string RewardedUnitId { get; init; } = "";

    /// <summary>Placement name to ad unit.</summary>
    [JsonPropertyName("interstitialUnitIds")]
    public Dictionary<string, string> InterstitialUnitIds { get; init; } = [];

    public string? GetInterstitialUnitId(string placementName) =>
        InterstitialUnitIds.GetValueOrDefault(placementName);
}

public sealed class AdMobSettings
{
    [JsonPropertyName("android")]
    public AdMobSettingsPlatform Android { get; init; } = new();

    [JsonPropertyName("iOS")]
    public AdMobSettingsPlatform IOS { get; init; } = new();

    [JsonPropertyName("childDirectedTreatment")]
    public bool ChildDirectedTreatment { get; init; } = true;

    /// <summary>The record that the game reads; the other is kept for the file's sake.</summary>
    public AdMobSettingsPlatform PlatformSettings => Android;

    public string ApplicationId => PlatformSettings.ApplicationId;

    public string RewardedUnitId => PlatformSettings.RewardedUnitId;

    public string? GetInterstitialUnitId(string placementName) => PlatformSettings.GetInterstitialUnitId(placementName);

    public bool IsChildDirectedTreatment() => ChildDirectedTreatment;
}
