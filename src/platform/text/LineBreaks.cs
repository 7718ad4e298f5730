namespace Mudpaw.Platform;

/// <summary>
/// Where a line may end besides after a space. Chinese is written without spaces, so a line may end between any two
/// of its characters. Our Japanese texts put spaces between phrases, so kana stay with the word they belong to, and
/// only runs of kanji and punctuation may be broken. No line starts with a closing mark or small kana, nor ends with an
/// opening bracket, and Latin words stay whole.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；！？）」』】〉》〕ー～…ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ%％";
    private const string NeverLast = "（「『【〈《〔";

    public static bool FallBetween(char before, char after) =>
        before != ' '
        && !NeverFirst.Contains(after)
        && !NeverLast.Contains(before)
        && ((IsIdeograph(before) && !IsKana(after))
            || (IsIdeograph(after) && !IsKana(before))
            || IsWidePunctuation(before)
            || IsWidePunctuation(after));

    private static bool IsIdeograph(char character) => character is
        >= '\u3400' and <= '\u4dbf'
        or >= '\u4e00' and <= '\u9fff'
        or >= '\uf900' and <= '\ufaff';

    private static bool IsKana(char character) => character is >= '\u3040' and <= '\u30ff';

    private static bool IsWidePunctuation(char character) => character is
        >= '\u3000' and <= '\u303f'
        or >= '\uff00' and <= '\uffef';
}
