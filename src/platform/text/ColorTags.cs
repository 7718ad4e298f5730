/*
 * Turns text into letters recursively: each colour tag starts a nested read on the same span, so
 * the outer read resumes after the closing tag with its own colour.
 */
namespace Mudpaw.Platform;

/// <summary>Reads a text with colour tags into letters. What is no well-formed tag is shown as it stands.</summary>
internal static class ColorTags
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    public static void Read(ReadOnlySpan<char> text, List<Letter> letters) => Read(ref text, letters, null);

    private static void Read(ref ReadOnlySpan<char> text, List<Letter> letters, Color? color)
    {
        while (!text.IsEmpty)
        {
            // With no tag open, a closing tag is shown as letters.
            if (color is not null && text.StartsWith(Closing))
            {
                text = text[Closing.Length..];
                return;
            }

            var end = text.StartsWith(Opening) ? text.IndexOf('>') : -1;
            if (end > 0 && Color.TryHex(text[Opening.Length..end], out var inner))
            {
                text = text[(end + 1)..];
                // Without a closing tag, this colours the text to its end.
                Read(ref text, letters, inner);
                continue;
            }

            // Dropped, so "\r\n" gives one '\n' letter.
            if (text[0] != '\r')
                letters.Add(Font.Current.LetterFor(text[0], color));

            text = text[1..];
        }
    }
}
