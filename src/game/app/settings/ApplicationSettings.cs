/*
 * Groups init-only settings that all have defaults; the root's StoreIdentifier forwards to the
 * Android record, so the other one must be read through IOS.
 */
namespace Pellmore.SDK.Core;

public sealed record Features(bool UsesAdMob = false, bool UsesLocalization = true);

public sealed record AndroidSettings(string StoreIdentifier = "");

public sealed record iOSSettings(string StoreIdentifier = "");

public sealed class ApplicationSettings
{
    public Features SupportedFeatures { get; init; } = new();

    public iOSSettings IOS { get; init; } = new();

    public AndroidSettings Android { get; init; } = new();

    public string StoreIdentifier => Android.StoreIdentifier;
}
