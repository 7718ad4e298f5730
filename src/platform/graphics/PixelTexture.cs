namespace Mudpaw.Platform;

/// <summary>A texture painted at run time. Row 0 is the bottom; changes show after <see cref="Apply"/>.</summary>
public sealed class PixelTexture(int width, int height, bool smooth = false) : Texture(width, height)
{
    private readonly Color[] pixels = new Color[width * height];

    /// <summary>Blends neighbouring pixels when enlarged, instead of showing them as squares.</summary>
    public bool Smooth => smooth;

    /// <summary>Grows with each <see cref="Apply"/>, so that a host knows when its copy is old.</summary>
    public int Version { get; private set; }

    /// <summary>Outside the texture, writes are ignored and reads give the nearest edge.</summary>
    public Color this[int x, int y]
    {
        get => pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];
        set
        {
            if (x >= 0 && x < Width && y >= 0 && y < Height)
                pixels[y * Width + x] = value;
        }
    }

    public void Fill(Color color) => Array.Fill(pixels, color);

    public void Apply() => Version++;

    /// <summary>Writes the pixels as a host wants them: premultiplied, top row first.</summary>
    public void CopyTo(Span<uint> target)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                target[(Height - 1 - y) * Width + x] = pixels[y * Width + x].Premultiplied();
        }
    }
}
