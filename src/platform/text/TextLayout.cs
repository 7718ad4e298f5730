using System.Runtime.InteropServices;

namespace Mudpaw.Platform;

/// <summary>Breaks a text into lines and finds the size at which it fits. It works only after a change.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.2f;

    /// <summary>Below the top of a line; this puts capitals and digits in the middle of it.</summary>
    private const float Baseline = 0.95f;

    private const float SmallestShare = 0.5f;
    private const float ShrinkStep = 0.95f;

    /// <summary>Forgives rounding, so that a text fits the very size it has asked for.</summary>
    private const float Tolerance = 1e-3f;

    private readonly List<Letter> letters = [];
    private (string Text, float Size, TextLimits Limits, Font Font) current;
    private float longestLine;
    private bool splitsWord;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The font that the letters were set in.</summary>
    public Font Font => current.Font;

    /// <summary>The size asked for, or less if the text had to shrink.</summary>
    public float FontSize { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>Whether the text does not fit its room, even as small as it may become.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The text reaches out of its room, even where a word that is too long has been broken.</summary>
    public bool LeavesRoom { get; private set; }

    public Vector2 Size => new Vector2(longestLine, LineCount * LineHeight) * FontSize;

    public void Set(string text, float size, TextLimits limits)
    {
        if (current == (text, size, limits, Font.Current))
            return;

        current = (text, size, limits, Font.Current);
        letters.Clear();
        ColorTags.Read(text, letters);

        var smallest = size * SmallestShare;
        SetAt(size, limits);
        while (limits.Shrinks && FontSize > smallest && !Fits(limits.Room))
            SetAt(MathF.Max(FontSize * ShrinkStep, smallest), limits);

        Overflows = !Fits(limits.Room);
        LeavesRoom = !FitsRoom(limits.Room);

        foreach (ref var letter in Letters)
            letter.Slack += longestLine;
    }

    // A single line needs no room above and below its letters.
    private bool Fits(Vector2 room) => !splitsWord && FitsRoom(room);

    private bool FitsRoom(Vector2 room) =>
        (room.X <= 0 || longestLine <= room.X / FontSize + Tolerance)
        && (room.Y <= 0 || (LineCount - 1) * LineHeight + 1 <= room.Y / FontSize + Tolerance);

    private void SetAt(float size, TextLimits limits)
    {
        (FontSize, LineCount, longestLine, splitsWord) = (size, 0, 0, false);
        var width = limits is { Wraps: true, Room.X: > 0 } ? limits.Room.X / size + Tolerance : float.MaxValue;
        for (var rest = Letters; !rest.IsEmpty; LineCount++)
        {
            var length = LengthOfLine(rest, width);
            PlaceLine(rest[..length]);
            rest = rest[length..];
        }
    }

    private int LengthOfLine(ReadOnlySpan<Letter> rest, float width)
    {
        var (pen, lastBreak) = (0f, 0);
        for (var i = 0; i < rest.Length; i++)
        {
            var character = rest[i].Character;
            if (character == '\n')
                return i + 1;

            if (i > 0 && LineBreaks.FallBetween(rest[i - 1].Character, character))
                lastBreak = i;

            pen += rest[i].Advance;
            if (pen > width && character != ' ' && i > 0)
            {
                splitsWord |= lastBreak == 0;
                return lastBreak > 0 ? lastBreak : i;
            }

            var joinsWords = character == '-' && i > 0 && char.IsLetter(rest[i - 1].Character);
            if (character == ' ' || joinsWords)
                lastBreak = i + 1;
        }

        return rest.Length;
    }

    private void PlaceLine(Span<Letter> line)
    {
        var (pen, width) = (0f, 0f);
        foreach (ref var letter in line)
        {
            letter.Pen = new Vector2(pen, -Baseline - LineCount * LineHeight);
            pen += letter.Advance;
            if (letter.Character is not (' ' or '\n'))
                width = pen;
        }

        foreach (ref var letter in line)
            letter.Slack = -width;

        longestLine = MathF.Max(longestLine, width);
    }
}
