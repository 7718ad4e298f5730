/*
 * Holds the privacy policy link, as a leaf of the tree.
 */
namespace Pellmore.AppModules.Settings.Application;

public sealed class PolicySettings() : SimpleModuleNode("Policy", NodeIcon.List)
{
    public string PrivacyPolicyLink { get; init; } = "https://example.com/privacy";
}
