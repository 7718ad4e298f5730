namespace Mudpaw.Platform;

/// <summary>
/// The picture as the game sees it: always this size, with (0, 0) at the bottom left. The host scales it to the window.
/// </summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(Vector2.Zero, Size);
}
