namespace Mudpaw.Core;

public static class CollectionsExtensions
{
    public static V GetOrDefault<K, V>(this IDictionary<K, V> dict, K key, V def) => dict.GetOrDefault(key, () => def);

    public static V GetOrDefault<K, V>(this IDictionary<K, V> dict, K key, Func<V> func) =>
        dict.TryGetValue(key, out var value) ? value : func();

    public static V GetOrUpdate<K, V>(this IDictionary<K, V> dict, K key, V def) => dict.GetOrUpdate(key, () => def);

    /// <summary>The value under a key, which is added first if it is missing.</summary>
    public static V GetOrUpdate<K, V>(this IDictionary<K, V> dict, K key, Func<V> func) =>
        dict.TryGetValue(key, out var value) ? value : dict[key] = func();

    public static bool IsEmpty<K, V>(this IDictionary<K, V> dict) => dict.Count == 0;

    public static K GetKeyOfValue<K, V>(this IDictionary<K, V> dict, V value, K def) =>
        dict.Where(pair => Equals(pair.Value, value)).Select(pair => pair.Key).FirstOrDefault(def);

    /// <summary>A longer copy. Not an extension, which would hide the one for sequences.</summary>
    public static T[] Append<T>(T[] arr, T elem) => [.. arr, elem];
}
