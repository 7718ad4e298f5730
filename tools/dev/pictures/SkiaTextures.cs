/*
 * Copies engine textures into Skia images and wraps them as clamped shaders for SkiaPainter. An
 * atlas page is read once and its image kept for as long as the Texture lives, so later changes to
 * its pixels would not show; any other texture must be a PixelTexture and is read anew at each
 * call.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mudpaw.Dev;

/// <summary>The engine's textures as Skia samples them.</summary>
internal static class SkiaTextures
{
    private static readonly ConditionalWeakTable<Texture, SKImage> Pages = [];

    public static SKShader ShaderOf(Texture texture)
    {
        var image = texture is AtlasPage ? Pages.GetValue(texture, Read) : Read(texture);
        var filter = texture is PixelTexture { Smooth: false } ? SKFilterMode.Nearest : SKFilterMode.Linear;
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(filter));
    }

    private static SKImage Read(Texture texture)
    {
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (texture is AtlasPage page)
        {
            using var pixels = page.OpenPixels();
            pixels.ReadExactly(bitmap.GetPixelSpan());
        }
        else
        {
            ((PixelTexture)texture).CopyTo(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()));
        }

        // An immutable bitmap lets the image share its pixels instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
