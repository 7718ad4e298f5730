namespace Mudpaw.Presentation;

/// <summary>Where the dog is, for the camera, the scenery and the sounds that depend on it.</summary>
public static class PlayerFocus
{
    private const float TopSurfaceHeight = 0.5f;

    public static SceneObject? Player
    {
        get => field.OrNull();
        set;
    }

    /// <summary>While there is no dog, the place where it would start.</summary>
    public static Vector2 Position => Player?.Position ?? LocationCues.StartPosition ?? default;

    public static bool IsOnTopSurface => Position.Y > TopSurfaceHeight;
}
