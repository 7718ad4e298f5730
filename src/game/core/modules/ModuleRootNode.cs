/*
 * Derives a settings node's name and asset paths from its type, and keeps a static list of root
 * nodes. A node is listed only once it is passed to Register. Register and Unregister raise
 * OnNodesChanged, while Cleanup drops destroyed nodes without raising it.
 */
namespace Pellmore.AppModules;

/// <summary>A top node of the settings tree, kept in a file of its own.</summary>
public abstract class ModuleRootNode : IAppModuleNode
{
    public const string ResourceDir = "Settings";

    private static readonly List<IAppModuleNode> Registered = [];

    public static event Action? OnNodesChanged;

    /// <summary>
    /// This is the live list, so registering a node while looping over it breaks the loop.
    /// </summary>
    public static IReadOnlyList<IAppModuleNode> RootNodes => Registered;

    public abstract NodeIcon EditorIcon { get; }

    /// <summary>
    /// ApplicationSettings becomes "Application"; a type name without that ending stays whole.
    /// </summary>
    public virtual string NodeName =>
        GetType().Name is var name && name.EndsWith(ResourceDir, StringComparison.OrdinalIgnoreCase)
            ? name[..^ResourceDir.Length]
            : name;

    public virtual IEnumerable<IAppModuleNode> SubNodes => [];

    public string EditorAssetPath => GetEditorAssetPath(ResourceDir, GetType());

    public object Asset => this;

    public static string GetResourcePath(string dir, Type type) => $"{dir}/{type.Name}";

    public static string GetEditorAssetDir(string dir) => $"Assets/Resources/{dir}";

    public static string GetEditorAssetPath(string dir, Type type) => $"{GetEditorAssetDir(dir)}/{type.Name}.asset";

    public static void Register(IAppModuleNode node)
    {
        // A node already listed causes no second entry, no sorting and no event.
        if (Registered.Contains(node))
            return;

        Registered.Add(node);
        Registered.Sort((a, b) => StringComparer.InvariantCulture.Compare(a.NodeName, b.NodeName));
        OnNodesChanged?.Invoke();
    }

    public static void Unregister(IAppModuleNode node)
    {
        Registered.Remove(node);
        OnNodesChanged?.Invoke();
    }

    public static void Cleanup() => Registered.RemoveAll(node => node is IDestroyable { IsDestroyed: true });
}
