/*
 * Replays a draw list's commands in order on in-memory Skia surfaces and returns the result as an
 * image that the caller owns. Quads and clears go to the current canvas, which is the screen
 * except between BeginVeil and EndVeil, when it is a separate veil layer that EndVeil then
 * stretches over the screen. Blur works on the screen whichever canvas is current. PaintQuads maps
 * engine coordinates to the layer's own size, so one list can be painted at different sizes.
 */
using SkiaSharp;

namespace Mudpaw.Dev;

/// <summary>Paints a draw list in memory, as the window would show it.</summary>
public static class SkiaPainter
{
    private const float BlurSigma = 7;

    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    public static SKImage Paint(DrawList list, int width = Screen.Width, int height = Screen.Height)
    {
        using var screen = CreateLayer(width, height);
        using var veil = CreateLayer(DrawCommand.VeilWidth, DrawCommand.VeilHeight);
        var canvas = screen.Canvas;
        canvas.Clear(SKColors.Black);
        foreach (var command in list.Commands)
        {
            switch (command.Kind)
            {
                case DrawCommandKind.Quads:
                    PaintQuads(canvas, command.State, list.Vertices.Slice(command.FirstVertex, command.VertexCount));
                    break;
                case DrawCommandKind.Clear:
                    canvas.Clear(ToSkia(command.Color.WithAlpha(1).Premultiplied()));
                    break;
                case DrawCommandKind.Blur:
                    // The blur scales with the picture: at 360 pixels high, half of the engine's
                    // 720, sigma is 3.5.
                    Blur(screen, BlurSigma * height / Screen.Height);
                    break;
                case DrawCommandKind.BeginVeil:
                    canvas = veil.Canvas;
                    canvas.Clear(ToSkia(command.Color.Premultiplied()));
                    break;
                case DrawCommandKind.EndVeil:
                    canvas = screen.Canvas;
                    Cover(canvas, veil);
                    break;
            }
        }

        // A window has no transparency: what was erased from it is black.
        screen.Canvas.DrawColor(SKColors.Black, SKBlendMode.DstOver);
        return screen.Snapshot();
    }

    private static SKSurface CreateLayer(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    private static void Cover(SKCanvas canvas, SKSurface layer, SKPaint? paint = null)
    {
        using var image = layer.Snapshot();
        canvas.DrawImage(image, canvas.DeviceClipBounds, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    private static void Blur(SKSurface screen, float sigma)
    {
        var area = screen.Canvas.DeviceClipBounds;
        // Clamp repeats the edge pixels outwards; otherwise the borders would blend with
        // transparency and fade.
        using var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, area);
        using var paint = new SKPaint { ImageFilter = blur };
        Cover(screen.Canvas, screen, paint);
    }

    private static void PaintQuads(SKCanvas canvas, BatchState state, ReadOnlySpan<Vertex> vertices)
    {
        var texture = state.Texture!;
        using var shader = SkiaTextures.ShaderOf(texture);
        using var cutoff = state.Cutoff > 0 ? CutoffFilter(state.Cutoff) : null;
        using var paint = new SKPaint { Shader = shader, ColorFilter = cutoff };
        // Undoes the transform and clip below on return; left in place they would pile up over
        // later batches and shrink the area that Cover fills.
        using var restore = new SKAutoCanvasRestore(canvas);
        var size = canvas.DeviceClipBounds.Size;
        // Engine y points up and Skia's points down: y 0 lands on the bottom edge and
        // Screen.Height on the top.
        canvas.Translate(0, size.Height);
        canvas.Scale((float)size.Width / Screen.Width, (float)-size.Height / Screen.Height);
        canvas.ClipRect(new SKRect(state.Clip.Min.X, state.Clip.Min.Y, state.Clip.Max.X, state.Clip.Max.Y));

        for (var first = 0; first < vertices.Length; first += 4)
        {
            var quad = vertices.Slice(first, 4).ToArray();
            var corners = Array.ConvertAll(QuadCorners, corner => quad[corner]);
            // A quad that adds has no alpha at any corner; one that covers may still have none at some.
            var adds = Array.TrueForAll(quad, static corner => corner.Color >> 24 == 0);
            paint.BlendMode = state.Erases ? SKBlendMode.DstOut : adds ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            // ToSkia turns alpha 0 into no colour at all, so an adding quad gets full alpha, which
            // keeps its red, green and blue as they are. Image shaders are addressed in texture
            // pixels, hence the scaled Uv.
            using var triangles = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                [.. corners.Select(corner => new SKPoint(corner.Position.X, corner.Position.Y))],
                [.. corners.Select(corner => new SKPoint(corner.Uv.X * texture.Width, corner.Uv.Y * texture.Height))],
                [.. corners.Select(corner => ToSkia(adds ? corner.Color | 0xff000000 : corner.Color))]);
            canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
        }
    }

    private static SKColorFilter CutoffFilter(float cutoff)
    {
        byte[] unchanged = [.. Enumerable.Range(0, 256).Select(level => (byte)level)];
        // With a cutoff of 0.5 the limit is 127.5: alpha 127 becomes 0 and 128 stays.
        var alphas = Array.ConvertAll(unchanged, alpha => alpha < cutoff * byte.MaxValue ? default : alpha);
        return SKColorFilter.CreateTable(alphas, unchanged, unchanged, unchanged);
    }

    private static SKColor ToSkia(uint premultiplied)
    {
        // Skia's colours are straight, so each channel is divided by alpha: red 64 at alpha 128
        // gives 64 * 255 / 128 = 127. Alpha 0 is answered first, as it would divide by zero.
        var alpha = (byte)(premultiplied >> 24);
        return alpha == 0 ? SKColors.Empty : new SKColor(Straight(0), Straight(8), Straight(16), alpha);

        byte Straight(int shift) => (byte)((premultiplied >> shift & 0xff) * byte.MaxValue / alpha);
    }
}
