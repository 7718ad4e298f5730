/*
 * Pairs strings by position; a null key drops its pair, and a duplicate key throws.
 */
namespace Mudpaw.Core;

public sealed class StringDictionary(string?[] keys, string[] values)
    : SerializableDictionary<string, string>(keys, values);
