namespace Mudpaw.Platform;

public static class TemplateCopies
{
    /// <summary>Makes a fresh copy from the template that this component's object came from.</summary>
    public static T MakeAnother<T>(this T original, SceneObject? parent = null, Vector2? position = null)
        where T : Component
    {
        var template = original.Object.Origin ?? throw new InvalidOperationException($"{original} has no template.");
        return template.Make(parent, position).Get<T>();
    }
}
