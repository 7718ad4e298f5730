/*
 * Shares build path and signing packs between the iOS and tvOS nodes; the system's name serves as
 * node name and path ending.
 */
using Pellmore.AppModules;

namespace Pellmore.CI.Settings;

public abstract class AppleSettings(string system) : SimpleModuleNode(system)
{
    public string BuildPath { get; init; } = $"Builds/{system}";

    public List<iOSSigningPack> Signing { get; init; } = [];

    /// <summary>
    /// The first pack of that type wins; null if there is none.
    /// </summary>
    public iOSSigningPack? GetSigningPack(ProfileTypeEnum type) => Signing.Find(pack => pack.ProfileType == type);
}

public sealed class iOSSettings() : AppleSettings("iOS");

public sealed class tvOSSettings() : AppleSettings("tvOS");
