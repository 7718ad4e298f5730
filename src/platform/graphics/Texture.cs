namespace Mudpaw.Platform;

/// <summary>A picture that quads are cut from. The host keeps the device's copy.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;
}
