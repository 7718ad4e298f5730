using Pellmore.SDK.Utils;

namespace Mudpaw.UI;

/// <summary>How far a character advances the pen, as a share of its cell's width.</summary>
public sealed record PerCharacterKerning(string First = "", float Second = 0)
{
    public char GetChar() => First[0];

    public float GetKerningValue() => Second;
}

/// <summary>Writes text into a new texture with a font that is a grid of cells, from the space on.</summary>
/// <param name="fontTexture">The grid.</param>
/// <param name="fontCountX">Cells in a row.</param>
/// <param name="fontCountY">Cells in a column.</param>
/// <param name="kerning">The characters that advance the pen.</param>
/// <param name="supportSpecialCharacters">Reads a backslash with n, r, t or another backslash as an escape.</param>
public sealed class TextToTexture(
    PixelTexture fontTexture,
    int fontCountX,
    int fontCountY,
    PerCharacterKerning[] kerning,
    bool supportSpecialCharacters)
{
    private const int ASCII_START_OFFSET = 32;
    private const int SpacesInTab = 5;

    private Vector2 CellSize => new(fontTexture.Width / fontCountX, fontTexture.Height / fontCountY);

    public PixelTexture CreateTextToTexture(
        string text, int x, int y, int textureSize, float characterSize, float lineSpacing)
    {
        var target = new PixelTexture(textureSize, textureSize);
        var letterSize = Vector2.Truncate(CellSize * characterSize);
        var pen = new Vector2(x, y);
        foreach (var letter in supportSpecialCharacters ? Unescape(text) : text)
        {
            if (letter == '\n')
                pen = new Vector2(x, pen.Y - letterSize.Y * lineSpacing);
            else if (letter < ASCII_START_OFFSET || letter - ASCII_START_OFFSET >= fontCountX * fontCountY)
                EngineLog.Info($"Letter Not Found:{letter}");
            else
                pen.X += Draw(target, letter, pen, letterSize);
        }

        target.Apply();
        return target;
    }

    public int CalcTextWidthPlusTrailingBuffer(string text, int decalTextureSize, float characterSize) =>
        text == "" ? 0 : (int)((text[..^1].Sum(AdvanceOf) + 1) * (int)(CellSize.X * characterSize));

    private static string Unescape(string text) =>
        System.Text.RegularExpressions.Regex.Replace(text, @"\\(.?)", escape => escape.Groups[1].Value switch
        {
            "n" or "r" => "\n",
            "t" => new string(' ', SpacesInTab),
            "\\" => "\\",
            _ => "",
        });

    private float AdvanceOf(char letter) => kerning.LastOrDefault(entry => entry.First.StartsWith(letter))?.Second ?? 0;

    /// <summary>Draws where the target is still clear, and tells how far the pen moves on.</summary>
    private float Draw(PixelTexture target, char letter, Vector2 pen, Vector2 size)
    {
        var (left, bottom) = ((int)pen.X, (int)pen.Y);
        var fits = left + size.X <= target.Width;
        if (!fits)
            EngineLog.Info($"Letter Falls Outside Bounds of Texture{left + size.X}");

        var (row, column) = Math.DivRem(letter - ASCII_START_OFFSET, fontCountX);
        var corner = new Vector2(column * CellSize.X, fontTexture.Height - (row + 1) * CellSize.Y);
        var step = (CellSize - Vector2.One) / Vector2.Max(size - Vector2.One, Vector2.One);
        for (var i = 0; fits && i < size.X * size.Y; i++)
        {
            var (y, x) = Math.DivRem(i, (int)size.X);
            if (target[left + x, bottom + y] == Color.Clear)
                target[left + x, bottom + y] =
                    TextureScale.SampleBetween(fontTexture, corner + new Vector2(x, y) * step);
        }

        return AdvanceOf(letter) * size.X;
    }
}
