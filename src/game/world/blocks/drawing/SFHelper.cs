/*
 * Converts a dug cell's flags to a short text and back, and tells which walls and corners a flag
 * set holds. Both directions pair the same characters with consecutive bits, so reordering the
 * enum or the character strings changes what saved text means. Corners and variants share the
 * digits 1 to 4, and only their place in the text tells them apart.
 */
namespace Mudpaw.World;

/// <summary>The saved form of <see cref="SpriteFlags"/>: walls, corners and variant, as in "d_lt_4_2".</summary>
public static class SFHelper
{
    public const SpriteFlags Variants = SpriteFlags.Rev1 | SpriteFlags.Rev2 | SpriteFlags.Rev3 | SpriteFlags.Rev4;

    // One character for each flag of a group, in the order of their bits.
    private const string Sides = "ltrb";
    private const string Digits = "1234";

    public static string SpriteFlagToString(SpriteFlags flags)
    {
        var sides = Spell(flags, SpriteFlags.Left, Sides);
        var corners = Spell(flags, SpriteFlags.Angle1, Digits);
        // With several variants set, only the lowest is written; with none, a 1, so None is read
        // back as Rev1.
        var variant = Spell(flags, SpriteFlags.Rev1, Digits).FirstOrDefault('1');
        return $"d{Section(sides)}{Section(corners)}_{variant}";
    }

    public static SpriteFlags StringToSpriteFlags(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return SpriteFlags.Rev1;

        // Cuts off the variant, whose digit would otherwise also count as a corner: "d_2" leaves
        // "d", so the 2 sets Rev2 but not Angle2. Text without an underscore yields no corners.
        var beforeVariant = text[..Math.Max(text.LastIndexOf('_'), 0)];
        return Read(text, SpriteFlags.Left, Sides)
            | Read(beforeVariant, SpriteFlags.Angle1, Digits)
            | Read(text[^1..], SpriteFlags.Rev1, Digits);
    }

    public static bool Contains(string? text, char character) => text?.Contains(character) == true;

    public static bool LeftBorder(SpriteFlags flags) => flags.HasFlag(SpriteFlags.Left);

    public static bool TopBorder(SpriteFlags flags) => flags.HasFlag(SpriteFlags.Top);

    public static bool RightBorder(SpriteFlags flags) => flags.HasFlag(SpriteFlags.Right);

    public static bool BottomBorder(SpriteFlags flags) => flags.HasFlag(SpriteFlags.Bottom);

    public static bool TopRightCorner(SpriteFlags flags) => flags.HasFlag(SpriteFlags.Angle1);

    public static bool TopLeftCorner(SpriteFlags flags) => flags.HasFlag(SpriteFlags.Angle2);

    public static bool BottomLeftCorner(SpriteFlags flags) => flags.HasFlag(SpriteFlags.Angle3);

    public static bool BottomRightCorner(SpriteFlags flags) => flags.HasFlag(SpriteFlags.Angle4);

    private static string Section(string text) => text.Length == 0 ? "" : "_" + text;

    private static string Spell(SpriteFlags flags, SpriteFlags first, string characters) =>
        string.Concat(characters.Where((_, index) => flags.HasFlag(Nth(first, index))));

    private static SpriteFlags Read(string text, SpriteFlags first, string characters)
    {
        var flags = SpriteFlags.None;
        for (var i = 0; i < characters.Length; i++)
        {
            if (Contains(text, characters[i]))
                flags |= Nth(first, i);
        }

        return flags;
    }

    /// <summary>
    /// Relies on a group's flags lying on adjacent bits: Angle1 (16) with index 2 gives 64, which
    /// is Angle3.
    /// </summary>
    private static SpriteFlags Nth(SpriteFlags first, int index) => (SpriteFlags)((int)first << index);
}
