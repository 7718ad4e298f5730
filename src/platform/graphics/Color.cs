/*
 * Carries colours as unclamped floats with straight alpha, from hex text or bytes through tinting
 * and blending. Premultiplied is the step out to drawing, and only there are channels clamped and
 * packed into a uint.
 */
using System.Globalization;

namespace Mudpaw.Platform;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Tints channel by channel, alpha included, so white leaves the other colour unchanged.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryHex(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // Six digits gain an opaque alpha byte, so both forms unpack alike: "#ff8000" becomes
        // 0xff8000ff, with red highest, the reverse of the packed order in Premultiplied.
        var rgba = digits.Length == 6 ? value << 8 | 0xff : value;
        color = FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) => new(
        Maths.Lerp(from.R, to.R, t),
        Maths.Lerp(from.G, to.G, t),
        Maths.Lerp(from.B, to.B, t),
        Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Four bytes with red lowest, the colour multiplied by its alpha: the form in which everything is drawn.
    /// </summary>
    public uint Premultiplied()
    {
        // Alpha is clamped before it scales the channels, so an alpha of 2 does not brighten them.
        var alpha = Maths.Clamp01(A);
        return ToByte(R * alpha) | ToByte(G * alpha) << 8 | ToByte(B * alpha) << 16 | ToByte(alpha) << 24;
    }

    /// <summary>
    /// The cast truncates, so adding a half rounds to the nearest byte: 0.5 gives 127.5, then 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
