namespace Mudpaw.Platform;

/// <summary>A function that builds a dormant tree of objects, from which any number of copies are made.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>One copy that never wakes and stands for the kind: read its data, or compare it by reference.</summary>
    public SceneObject Prototype => field ??= Build();

    /// <summary>A dormant copy, to be adjusted before it joins a scene.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Origin = this;
        return copy;
    }

    /// <summary>A copy in the scene, at a world position if one is given. It wakes inside this call.</summary>
    public SceneObject Make(SceneObject? parent = null, Vector2? position = null)
    {
        var copy = Build();
        if (position is { } world)
            copy.LocalPosition = parent?.WorldToLocal(world) ?? world;

        return parent is null ? Stage.Spawn(copy) : parent.AddChild(copy);
    }
}

/// <summary>A template known by the main component on its root.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Object)
    where T : Component
{
    /// <inheritdoc cref="Template.Prototype"/>
    public new T Prototype => base.Prototype.Get<T>();

    /// <inheritdoc cref="Template.Build"/>
    public new T Build() => base.Build().Get<T>();

    /// <inheritdoc cref="Template.Make"/>
    public new T Make(SceneObject? parent = null, Vector2? position = null) => base.Make(parent, position).Get<T>();
}
