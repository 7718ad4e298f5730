/*
 * Each AddRecord call swaps in a new dictionary with one more entry: key0 first, then key1.
 */
namespace Mudpaw.DevTools;

public sealed class Demo : Component
{
    public StringDictionary Records { get; private set; } = new([], []);

    public void AddRecord() =>
        Records = new([.. Records.Keys, $"key{Records.Count}"], [.. Records.Values, "Hello Dictionary!"]);
}
