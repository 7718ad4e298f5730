using System.Text.Json.Serialization;

namespace Mudpaw.Core;

/// <summary>Where the banner and push web service lives, and the key it wants. Both are empty until set.</summary>
public sealed class WebApiSettings
{
    [JsonPropertyName("baseAddress")]
    public string BaseAddress { get; set; } = "";

    [JsonPropertyName("apiKey")]
    public string ApiKey { get; set; } = "";

    /// <summary>The cross-promotion banner service, such as "https://ads.example.org/ads/app/1.0".</summary>
    [JsonPropertyName("bannerAddress")]
    public string BannerAddress { get; set; } = "";
}
