/*
 * Replaces an image's alpha, keeps its other channels, and returns the same image for chaining.
 */
namespace Pellmore.SDK.Utils;

public static class ImageExtensions
{
    public static Image SetAlpha(this Image img, float alpha)
    {
        img.Color = img.Color.WithAlpha(alpha);
        return img;
    }
}
