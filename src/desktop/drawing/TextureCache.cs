namespace Mudpaw.Desktop;

/// <summary>The device's copies of textures: made when first drawn, dropped when out of use.</summary>
internal sealed class TextureCache(Gpu.GraphicsDevice device)
{
    /// <summary>A page is sent in strips, so that its pixels are never in memory twice.</summary>
    private const int StripBytes = 1 << 20;

    /// <summary>The device lets go of a dropped texture's pixels once the frames that drew with it are done.</summary>
    private const int FramesBeforeGivingBack = 10;

    private readonly Dictionary<Texture, Copy> copies = [];
    private readonly byte[] strip = new byte[StripBytes];
    private readonly ushort[] packed = new ushort[StripBytes / sizeof(uint)];
    private uint[] painted = [];
    private readonly UseTracker uses = new(Device.ScreenChanges);
    private int framesToGiveBack;

    public Gpu.Texture2D CopyOf(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy))
        {
            var format = texture is AtlasPage { IsOpaque: true } ? Gpu.SurfaceFormat.Bgr565 : Gpu.SurfaceFormat.Color;
            copy = copies[texture] = new Copy(new Gpu.Texture2D(device, texture.Width, texture.Height, false, format));
            if (texture is AtlasPage page)
                Upload(page, copy.Texture);
        }

        if (texture is PixelTexture pixels && pixels.Version != copy.Version)
            Upload(pixels, copy);

        copy.LastUse = uses.Now;
        return copy.Texture;
    }

    public void BeginFrame() => uses.BeginFrame(Environment.TickCount64, Device.ScreenChanges);

    /// <summary>Drops the copies gone out of use, and soon after gives the memory they held back.</summary>
    public void DropUnused()
    {
        if (framesToGiveBack > 0 && --framesToGiveBack == 0)
            NativeHeap.GiveBackFreePages();

        foreach (var (texture, copy) in copies)
        {
            if (!uses.IsStale(copy.LastUse))
                continue;

            copy.Texture.Dispose();
            copies.Remove(texture);
            framesToGiveBack = FramesBeforeGivingBack;
        }
    }

    private void Upload(AtlasPage page, Gpu.Texture2D target)
    {
        var rowBytes = page.Width * sizeof(uint);
        var stripRows = StripBytes / rowBytes;
        using var pixels = page.OpenPixels();
        for (var top = 0; top < page.Height; top += stripRows)
        {
            var rows = Math.Min(stripRows, page.Height - top);
            pixels.ReadExactly(strip, 0, rows * rowBytes);
            var area = new Xna.Rectangle(0, top, page.Width, rows);
            if (page.IsOpaque)
            {
                OpaquePixels.Pack(strip.AsSpan(0, rows * rowBytes), page.Width, top, packed);
                target.SetData(0, area, packed, 0, rows * page.Width);
            }
            else
            {
                target.SetData(0, area, strip, 0, rows * rowBytes);
            }
        }
    }

    private void Upload(PixelTexture pixels, Copy copy)
    {
        var count = pixels.Width * pixels.Height;
        if (painted.Length < count)
            painted = new uint[count];

        pixels.CopyTo(painted);
        copy.Texture.SetData(painted, 0, count);
        copy.Version = pixels.Version;
    }

    private sealed record Copy(Gpu.Texture2D Texture)
    {
        public int? Version { get; set; }

        public (long Time, long Frame) LastUse { get; set; }
    }
}
