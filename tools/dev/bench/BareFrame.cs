using Gpu = Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Mudpaw.Dev;

/// <summary>
/// Four full-screen layers of their own textures, each in a batch of its own, and 300 small sprites over the second:
/// the yardstick for what this display and the window's loop cost a frame that has a backdrop, a map with what lies
/// and moves on it, a shade and an interface.
/// </summary>
internal sealed class BareFrame : IDisposable
{
    /// <summary>
    /// The rows of a layer filled at once. A screenful at once would leave megabytes of garbage in the heap of the game
    /// that is measured beside the yardstick, and its memory would count the yardstick's leftovers.
    /// </summary>
    private const int StripRows = 16;

    private const int SpriteCount = 300;
    private const int SpriteSize = 48;

    /// <summary>Where the sprites lie among the layers: over the map, under the shade.</summary>
    private const int SpriteLayer = 1;

    /// <summary>Pixels a frame that the sprites drift, so that each frame draws them somewhere new.</summary>
    private const int Drift = 3;

    private static readonly Xna.Color[] Tints =
        [Xna.Color.SkyBlue, Xna.Color.SaddleBrown * 0.8f, Xna.Color.Black * 0.5f, Xna.Color.White * 0.3f];

    private readonly Gpu.GraphicsDevice device;
    private readonly Gpu.SpriteBatch sprites;
    private readonly Gpu.Texture2D[] layers;
    private readonly Gpu.Texture2D sprite;
    private readonly Xna.Point[] places;
    private int frame;
    private readonly Xna.Color[] strip = new Xna.Color[Screen.Width * StripRows];

    public BareFrame(Gpu.GraphicsDevice device)
    {
        this.device = device;
        sprites = new Gpu.SpriteBatch(device);
        layers = [.. Tints.Select(Layer)];
        sprite = Sprite();
        var random = new Random(Benchmark.Seed);
        places = new Xna.Point[SpriteCount];
        for (var index = 0; index < SpriteCount; index++)
            places[index] = new Xna.Point(random.Next(Screen.Width), random.Next(Screen.Height));
    }

    /// <summary>Draws into the back buffer; the window's loop presents it.</summary>
    public void Draw()
    {
        device.Clear(Xna.Color.Black);
        frame++;
        foreach (var (index, layer) in layers.Index())
        {
            sprites.Begin(blendState: Gpu.BlendState.AlphaBlend);
            sprites.Draw(layer, device.Viewport.Bounds, Xna.Color.White);
            if (index == SpriteLayer)
                DrawSprites();

            sprites.End();
        }
    }

    public void Dispose()
    {
        sprites.Dispose();
        sprite.Dispose();
        foreach (var layer in layers)
            layer.Dispose();
    }

    private void DrawSprites()
    {
        var shift = frame * Drift;
        foreach (var place in places)
        {
            var at = new Xna.Vector2((place.X + shift) % Screen.Width, (place.Y + shift) % Screen.Height);
            sprites.Draw(sprite, at, Xna.Color.White);
        }
    }

    /// <summary>A disc, opaque in the middle and clear at the corners, as most of the game's sprites are.</summary>
    private Gpu.Texture2D Sprite()
    {
        var texture = new Gpu.Texture2D(device, SpriteSize, SpriteSize);
        var pixels = new Xna.Color[SpriteSize * SpriteSize];
        var middle = (SpriteSize - 1) / 2f;
        for (var index = 0; index < pixels.Length; index++)
        {
            var (x, y) = (index % SpriteSize - middle, index / SpriteSize - middle);
            pixels[index] = x * x + y * y <= middle * middle ? Xna.Color.Orange : Xna.Color.Transparent;
        }

        texture.SetData(pixels);
        return texture;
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
