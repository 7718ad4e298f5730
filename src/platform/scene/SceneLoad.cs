namespace Mudpaw.Platform;

public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene and becomes the active one.</summary>
    Single,

    /// <summary>Joins the loaded scenes; the active scene stays as it was.</summary>
    Additive,
}

/// <summary>A scene on its way in. It arrives between two frames.</summary>
public sealed class SceneLoad(string name, SceneLoadMode mode) : IOperation
{
    public string Name => name;

    public SceneLoadMode Mode => mode;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>Why the scene could not be built, if the load ended without it.</summary>
    public Exception? Error { get; internal set; }
}
