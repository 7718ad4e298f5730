/*
 * Collects labelled pictures and lays them out as a grid in one PNG. Each Add records a drawing
 * into a fresh draw list and has SkiaPainter paint it right away, so Save only places finished
 * images, row by row in the order they were added, and hands the sheet to Screenshot.WritePng.
 */
using SkiaSharp;

namespace Mudpaw.Dev;

/// <summary>A grid of labelled drawings in one picture.</summary>
public sealed class ContactSheet(int columns = 8)
{
    private const int CellSize = 200;
    private const int LabelHeight = 22;
    private const int Margin = 6;
    private const float LabelSize = 14;
    private const float LargestZoom = 2 * Sprite.ArtUnitsPerCell;
    private const string LabelFont = "common/fonts/Nunito-ExtraBold.ttf";

    private static readonly SKColor Paper = new(0x2b, 0x30, 0x3a);
    private static readonly Color Backdrop = Color.Hex("#7d8fa0");

    private static readonly SKTypeface Typeface =
        SKTypeface.FromFile(Path.Combine(ContentStore.Find().Folder, LabelFont));

    private readonly List<(string Label, SKImage Image)> cells = [];

    /// <summary>Draws something at once, zoomed so that an area of the world fits its cell.</summary>
    public void Add(string label, Rect area, Action<DrawList> draw)
    {
        const int Side = CellSize - Margin;
        // Pixels per world unit: an area 4 by 2 gets 188 / 4 = 47, unless LargestZoom is lower.
        var zoom = MathF.Min((Side - Margin) / MathF.Max(area.Width, area.Height), LargestZoom);
        // The painter squeezes the whole engine screen into the square cell, by different factors
        // across and down. Scaling by Screen.Size / Side undoes that, so a world unit is zoom
        // pixels long on both axes.
        var list = new DrawList
        {
            WorldToScreen = Matrix3x2.CreateTranslation(-area.Center)
                * Maths.Compose(Screen.Size / 2, 0, Screen.Size / Side * zoom),
        };
        list.Fill(Backdrop);
        draw(list);
        cells.Add((label, SkiaPainter.Paint(list, Side, Side)));
    }

    public void Save(string path)
    {
        const int RowHeight = CellSize + LabelHeight;
        // Rounds up: 9 cells in 8 columns take (9 + 7) / 8 = 2 rows.
        var rows = (cells.Count + columns - 1) / columns;
        var size = new SKImageInfo(Math.Min(columns, cells.Count) * CellSize + Margin, rows * RowHeight + Margin);
        using var surface = SKSurface.Create(size);
        using var font = new SKFont(Typeface, LabelSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(Paper);
        foreach (var (number, (label, image)) in cells.Index())
        {
            var (left, top) = (Margin + number % columns * CellSize, Margin + number / columns * RowHeight);
            canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
            canvas.DrawText(label, left, top + image.Height + LabelSize + 2, SKTextAlign.Left, font, ink);
        }

        using var sheet = surface.Snapshot();
        Screenshot.WritePng(sheet, path);
    }
}
