/*
 * Sorts arguments in one pass, where a known name swallows whatever follows it, even another name.
 * A name given twice keeps its last value; an unknown name, or one with nothing after it, is a
 * usage error.
 */
namespace Mudpaw.Dev;

/// <summary>A command's arguments: plain ones, and named ones that each take a value.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> named = [];

    public Options(string[] arguments, params string[] allowedNames)
    {
        for (var i = 0; i < arguments.Length; i++)
        {
            if (!arguments[i].StartsWith("--"))
                Plain.Add(arguments[i]);
            else if (allowedNames.Contains(arguments[i]) && i + 1 < arguments.Length)
                named[arguments[i]] = arguments[++i];
            else
                throw new UsageException();
        }
    }

    public List<string> Plain { get; } = [];

    public string? Text(string name) => named.GetValueOrDefault(name);

    /// <summary>
    /// The fallback is only for an absent option; text that is no whole number, such as "1.5", is
    /// refused.
    /// </summary>
    public int Number(string name, int fallback) =>
        Text(name) is not { } text ? fallback
        : int.TryParse(text, out var number) ? number
        : throw new UsageException();
}
