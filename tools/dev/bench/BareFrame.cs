using Gpu = Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Mudpaw.Dev;

/// <summary>
/// Four full-screen layers of their own textures, each in a batch of its own, and nothing else: the yardstick for
/// what this display and the window's loop cost a frame that has a backdrop, a map, a shade and an interface.
/// </summary>
internal sealed class BareFrame : IDisposable
{
    /// <summary>
    /// The rows of a layer filled at once. A screenful at once would leave megabytes of garbage in the heap of the game
    /// that is measured beside the yardstick, and its memory would count the yardstick's leftovers.
    /// </summary>
    private const int StripRows = 16;

    private static readonly Xna.Color[] Tints =
        [Xna.Color.SkyBlue, Xna.Color.SaddleBrown * 0.8f, Xna.Color.Black * 0.5f, Xna.Color.White * 0.3f];

    private readonly Gpu.GraphicsDevice device;
    private readonly Gpu.SpriteBatch sprites;
    private readonly Gpu.Texture2D[] layers;
    private readonly Xna.Color[] strip = new Xna.Color[Screen.Width * StripRows];

    public BareFrame(Gpu.GraphicsDevice device)
    {
        this.device = device;
        sprites = new Gpu.SpriteBatch(device);
        layers = [.. Tints.Select(Layer)];
    }

    /// <summary>Draws into the back buffer; the window's loop presents it.</summary>
    public void Draw()
    {
        device.Clear(Xna.Color.Black);
        foreach (var layer in layers)
        {
            sprites.Begin(blendState: Gpu.BlendState.AlphaBlend);
            sprites.Draw(layer, device.Viewport.Bounds, Xna.Color.White);
            sprites.End();
        }
    }

    public void Dispose()
    {
        sprites.Dispose();
        foreach (var layer in layers)
            layer.Dispose();
    }

    private Gpu.Texture2D Layer(Xna.Color tint)
    {
        var layer = new Gpu.Texture2D(device, Screen.Width, Screen.Height);
        Array.Fill(strip, tint);
        for (var top = 0; top < Screen.Height; top += StripRows)
        {
            var rows = Math.Min(StripRows, Screen.Height - top);
            layer.SetData(0, new Xna.Rectangle(0, top, Screen.Width, rows), strip, 0, rows * Screen.Width);
        }

        return layer;
    }
}
