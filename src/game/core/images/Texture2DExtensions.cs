/*
 * Makes sprites at a fixed scale and resized copies of pixel textures.
 */
namespace Pellmore.SDK.Utils;

public static class Texture2DExtensions
{
    private const float PixelsPerUnit = 100;

    /// <summary>
    /// A texture of 256 by 128 pixels becomes a sprite of 2.56 by 1.28 units.
    /// </summary>
    public static Sprite CreateSprite(this Texture tex) =>
        Sprite.Of(tex, new Vector2(tex.Width, tex.Height) / PixelsPerUnit);

    /// <summary>
    /// The casts cut fractions off: a width of 5 at a factor of 0.5 gives 2.
    /// </summary>
    public static PixelTexture PointScale(this PixelTexture tex, float scaleFactor) =>
        TextureScale.Point(tex, (int)(tex.Width * scaleFactor), (int)(tex.Height * scaleFactor));
}
