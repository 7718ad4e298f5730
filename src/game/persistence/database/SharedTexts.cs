namespace Mudpaw.Persistence;

/// <summary>
/// One copy of each short text that the rows of a read repeat, such as the kind of a find: a large save repeats a few
/// kinds in many thousand rows, which would otherwise each keep a copy of their own for as long as the game runs.
/// </summary>
internal sealed class SharedTexts
{
    private const int LongestShared = 64;

    private readonly Dictionary<string, string> texts = [];

    public object Share(object value)
    {
        if (value is not string { Length: <= LongestShared } text)
            return value;

        if (texts.TryGetValue(text, out var shared))
            return shared;

        texts[text] = text;
        return text;
    }
}
