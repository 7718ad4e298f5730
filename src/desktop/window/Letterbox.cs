namespace Mudpaw.Desktop;

/// <summary>Where the picture lies in a window: as large as fits, centred, in pixels from the top left.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    public static Letterbox Within(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, Maths.RoundToInt(windowHeight * Screen.Aspect)));
        var height = Math.Max(1, Math.Min(windowHeight, Maths.RoundToInt(windowWidth / Screen.Aspect)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The place on the game's <see cref="Screen"/> of a pixel of the window.</summary>
    public Vector2 ToScreen(int x, int y) =>
        new Vector2((float)(x - Left) / Width, 1 - (float)(y - Top) / Height) * Screen.Size;
}
