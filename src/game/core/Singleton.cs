namespace Mudpaw.Core;

/// <summary>A controller that its scene has once. The slot is empty again when that scene is gone.</summary>
public abstract class Singleton<T> : EventBehaviour
    where T : Singleton<T>
{
    private static T? current;

    /// <param name="publishedAtOnce">False for the few that fill <see cref="Instance"/> themselves, later.</param>
    protected Singleton(bool publishedAtOnce = true)
    {
        if (publishedAtOnce)
            current = (T)this;
    }

    /// <summary>The controller, for code that cannot run without it.</summary>
    public static T Instance
    {
        get => Existing ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the loaded scenes.");
        protected set => current = value;
    }

    /// <summary>
    /// The controller if there is one, for code that also runs in the menu or while a scene is torn down.
    /// </summary>
    public static T? Existing => current.OrNull();
}
