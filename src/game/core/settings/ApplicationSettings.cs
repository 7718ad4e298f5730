namespace Pellmore.SDK.Core;

public sealed record Features(bool UsesAdMob = false, bool UsesLocalization = true);

public sealed record AndroidSettings(string StoreIdentifier = "");

public sealed record iOSSettings(string StoreIdentifier = "");

/// <summary>The web pages that the game can open.</summary>
/// <param name="Store">The game's page in a store, where it can be rated.</param>
public sealed record Links(
    Uri? Site = null, Uri? MoreGames = null, Uri? FarsiInstagram = null, Uri? FarsiTelegram = null, Uri? Store = null);

public sealed class ApplicationSettings
{
    public Features SupportedFeatures { get; init; } = new();

    public iOSSettings IOS { get; init; } = new();

    public AndroidSettings Android { get; init; } = new();

    public Links Links { get; init; } = new();

    /// <summary>The game's name as Japanese players read it, shown under the title in their language.</summary>
    public string JapaneseTitle { get; init; } = "";

    public string StoreIdentifier => Android.StoreIdentifier;
}
