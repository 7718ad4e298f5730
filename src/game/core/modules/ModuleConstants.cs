/*
 * Keeps fixed names for the module tooling, sharing the settings folder with ModuleRootNode so
 * both agree.
 */
namespace Pellmore.AppModules;

public static class ModuleConstants
{
    public const string Version = "v2020.8.2";
    public const string MenuName = "Tools";
    public const string WindowMenuPath = "Tools/App Modules";
    public const string SettingsAssetResourcesPath = ModuleRootNode.ResourceDir;
}
