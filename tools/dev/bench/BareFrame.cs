using Gpu = Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Mudpaw.Dev;

/// <summary>Four full-screen textured layers and nothing else: the yardstick for what this display can do.</summary>
internal sealed class BareFrame : IDisposable
{
    private const int Layers = 4;

    private readonly Gpu.GraphicsDevice device;
    private readonly Gpu.SpriteBatch sprites;
    private readonly Gpu.Texture2D layer;

    public BareFrame(Gpu.GraphicsDevice device)
    {
        this.device = device;
        sprites = new Gpu.SpriteBatch(device);
        layer = new Gpu.Texture2D(device, Screen.Width, Screen.Height);
        layer.SetData(Enumerable.Repeat(Xna.Color.SaddleBrown * 0.5f, Screen.Width * Screen.Height).ToArray());
    }

    public void Show()
    {
        device.Clear(Xna.Color.Black);
        sprites.Begin();
        for (var i = 0; i < Layers; i++)
            sprites.Draw(layer, device.Viewport.Bounds, Xna.Color.White);

        sprites.End();
        device.Present();
    }

    public void Dispose()
    {
        sprites.Dispose();
        layer.Dispose();
    }
}
