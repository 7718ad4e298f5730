namespace Mudpaw.Platform;

/// <summary>A picture that quads are cut from. The host keeps the device's copy.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;
}

/// <summary>A page of sprites made by the content build. Its pixels stay in its file until a host needs them.</summary>
public sealed class AtlasPage(string file, int width, int height) : Texture(width, height)
{
    public string File => file;
}
