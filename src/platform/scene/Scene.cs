namespace Mudpaw.Platform;

/// <summary>A loaded scene: the objects that are destroyed together when it is replaced.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}
