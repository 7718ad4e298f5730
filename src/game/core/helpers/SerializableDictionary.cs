using System.Collections.ObjectModel;

namespace Mudpaw.Core;

/// <summary>A dictionary that designer data keeps as two parallel arrays, and that code only reads.</summary>
public abstract class SerializableDictionary<K, V>(K?[] keys, V[] values)
    : ReadOnlyDictionary<K, V>(keys.Zip(values).Where(pair => pair.First is not null).ToDictionary(
        pair => pair.First!,
        pair => pair.Second))
    where K : notnull
{
    public bool IsReadOnly => true;

    public static T New<T>()
        where T : new() => new();

    public (K[] Keys, V[] Values) ToArrays() => ([.. Keys], [.. Values]);
}
