using Pellmore.SDK.Core;

namespace Pellmore.AppModules;

public abstract class SettingsRootNodeSingleton<T> : ModuleRootNode
    where T : SettingsRootNodeSingleton<T>
{
    /// <summary>Read on first use; none if its file is missing.</summary>
    public static T? Instance
    {
        get => field ??= SettingsFile.Read<T>(GetResourcePath(ResourceDir, typeof(T)));
        set;
    }
}
