/*
 * Holds Android's store details; the identifier is the running app domain's friendly name, and
 * setting it throws.
 */
namespace Pellmore.AppModules.Settings.Application;

public sealed class AndroidSettings() : SimpleModuleNode("Android", NodeIcon.Link)
{
    public string DeveloperPage { get; init; } = "";

    public string StoreIdentifier
    {
        get => AppDomain.CurrentDomain.FriendlyName;
        set => throw new InvalidOperationException("Can't set app identifier in runtime");
    }
}
