/*
 * Holds the iOS store identifier and developer page as plain values.
 */
namespace Pellmore.AppModules.Settings.Application;

public sealed class iOSSettings() : SimpleModuleNode("iOS", NodeIcon.Link)
{
    public string StoreIdentifier { get; init; } = "123456789";

    public string DeveloperPage { get; init; } = "";
}
