namespace Mudpaw.Desktop;

/// <summary>Blurs at low resolution and without a shader, by averaging shifted copies of the picture.</summary>
internal sealed class BlurFilter(Gpu.GraphicsDevice device, Gpu.SpriteBatch sprites)
{
    private const int Width = Screen.Width / 4;
    private const int Height = Screen.Height / 4;

    /// <summary>Shifts in pixels of the small layers. Halves make each copy an average of four pixels itself.</summary>
    private const float FirstShift = 0.5f;
    private const float SecondShift = 1.5f;

    /// <summary>How far the source's edge pixels are repeated outwards, to fill the gap that a shift leaves.</summary>
    private const int Overhang = 4;

    private static readonly Xna.Vector2[] Diagonals = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    private readonly Gpu.RenderTarget2D first = new(device, Width, Height);
    private readonly Gpu.RenderTarget2D second = new(device, Width, Height);

    private readonly Gpu.BlendState sum = new()
    {
        ColorDestinationBlend = Gpu.Blend.One,
        AlphaDestinationBlend = Gpu.Blend.One,
    };

    /// <summary>Where to draw what is to be blurred.</summary>
    public Gpu.RenderTarget2D Source { get; } = new(
        device, 2 * Width, 2 * Height, false, Gpu.SurfaceFormat.Color, Gpu.DepthFormat.None, 0,
        Gpu.RenderTargetUsage.PreserveContents);

    public Gpu.Texture2D Apply()
    {
        Average(Source, first, FirstShift);
        Average(first, second, SecondShift);
        return second;
    }

    private void Average(Gpu.Texture2D from, Gpu.RenderTarget2D to, float shift)
    {
        var scale = (float)to.Width / from.Width;
        var area = from.Bounds;
        area.Inflate(Overhang, Overhang);
        var share = new Xna.Color(Color.White.WithAlpha(1f / Diagonals.Length).Premultiplied());

        device.SetRenderTarget(to);
        device.Clear(Xna.Color.Transparent);
        sprites.Begin(blendState: sum);
        foreach (var diagonal in Diagonals)
            sprites.Draw(from, diagonal * shift, area, share, 0, new Xna.Vector2(Overhang), scale, default, 0);

        sprites.End();
    }
}
