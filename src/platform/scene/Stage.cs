namespace Mudpaw.Platform;

/// <summary>The loaded scenes and the loading of more.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Definitions = [];
    private static readonly Queue<SceneLoad> Loads = [];
    private static readonly Scene Kept = new("Kept");
    private static readonly List<Scene> Loaded = [new Scene("")];

    /// <summary>The scene that new root objects join.</summary>
    public static Scene ActiveScene => Loaded[0];

    public static IEnumerable<SceneObject> Roots => Loaded.Prepend(Kept).SelectMany(scene => scene.Roots);

    /// <summary>Names a scene by the function that builds its dormant roots, in scene order.</summary>
    public static void Define(string name, Func<IEnumerable<SceneObject>> build) => Definitions[name] = build;

    public static bool IsDefined(string name) => Definitions.ContainsKey(name);

    public static SceneLoad Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (!IsDefined(name))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

        var load = new SceneLoad(name, mode);
        Loads.Enqueue(load);
        return load;
    }

    /// <summary>Puts a dormant object at the top of the active scene. It wakes inside this call.</summary>
    public static T Spawn<T>(T root)
        where T : SceneObject
    {
        root.MoveTo(ActiveScene);
        root.RefreshActivity();
        return root;
    }

    /// <summary>Lets the whole tree that an object belongs to survive every later load.</summary>
    public static void Keep(SceneObject member)
    {
        if (member.Scene != Kept)
            member.Root.MoveTo(Kept);
    }

    /// <summary>Every component of a kind in the loaded scenes, inactive ones too. Slow: not for each frame.</summary>
    public static IEnumerable<T> FindAll<T>()
        where T : class => Roots.SelectMany(root => root.FindAllBelow<T>());

    internal static void AdvanceLoads()
    {
        if (!Loads.TryDequeue(out var load))
            return;

        try
        {
            Bring(load);
        }
        catch (Exception error)
        {
            load.Error = error;
            EngineLog.Exception(error);
        }

        load.Progress = 1;
        load.IsDone = true;
    }

    private static void Bring(SceneLoad load)
    {
        // The old scenes go first, so that their last callbacks cannot meet the new scene's singletons.
        if (load.Mode == SceneLoadMode.Single)
            UnloadAll();

        var scene = new Scene(load.Name);
        Loaded.Add(scene);
        var roots = Definitions[load.Name]().ToList();
        foreach (var root in roots)
        {
            root.MoveTo(scene);
            root.MarkActivity();
        }

        foreach (var root in roots)
            root.RefreshComponents();
    }

    private static void UnloadAll()
    {
        while (Loaded.SelectMany(scene => scene.Roots).ToList() is [_, ..] roots)
        {
            foreach (var root in roots)
                root.DestroyNow();
        }

        Loaded.Clear();
    }
}
