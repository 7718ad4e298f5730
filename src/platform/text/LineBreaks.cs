namespace Mudpaw.Platform;

/// <summary>
/// Where a line may end besides after a space. Chinese and Japanese are written without spaces, so a line may end
/// between any two of their characters, but not before a closing mark or small kana, nor after an opening bracket.
/// Latin words stay whole.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；！？）」』】〉》〕ー～…ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ%％";
    private const string NeverLast = "（「『【〈《〔";

    public static bool FallBetween(char before, char after) =>
        (IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after))
        && before != ' '
        && !NeverFirst.Contains(after)
        && !NeverLast.Contains(before);

    private static bool IsWrittenWithoutSpaces(char character) => character is
        >= '\u3000' and <= '\u30ff'
        or >= '\u3400' and <= '\u4dbf'
        or >= '\u4e00' and <= '\u9fff'
        or >= '\uf900' and <= '\ufaff'
        or >= '\uff00' and <= '\uffef';
}
