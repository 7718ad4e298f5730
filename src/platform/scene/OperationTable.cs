using System.Collections;

namespace Mudpaw.Platform;

/// <summary>
/// The operations of a kind of component that scene data may call by name, such as the creature that a zone wakes.
/// Only what a table lists can be called that way; a table may take over the entries of a more general one.
/// </summary>
public abstract class OperationTable(OperationTable? inherited) : IEnumerable<string>
{
    private readonly Dictionary<string, Action<object>> entries = new(StringComparer.Ordinal);

    /// <summary>Calls a target's operation by name, and tells whether it has one of that name.</summary>
    public static bool Call(Component target, string name)
    {
        if (target is INamedOperations { Operations: var table } && table.Find(name) is { } operation)
        {
            operation(target);
            return true;
        }

        EngineLog.Warning($"{target} has no operation \"{name}\" to call.");
        return false;
    }

    public bool Has(string name) => Find(name) is not null;

    public IEnumerator<string> GetEnumerator() =>
        entries.Keys.Concat(inherited ?? Enumerable.Empty<string>()).Distinct().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected void Set(string name, Action<object> operation) => entries[name] = operation;

    private Action<object>? Find(string name) => entries.GetValueOrDefault(name) ?? inherited?.Find(name);
}

/// <summary>The named operations of components of one type, written as <c>{ { "Name", c => c.Method() } }</c>.</summary>
/// <param name="inherited">The table of a base type, whose entries this one keeps unless it lists the same name.</param>
public sealed class OperationTable<T>(OperationTable? inherited = null) : OperationTable(inherited)
    where T : Component
{
    public void Add(string name, Action<T> operation) => Set(name, target => operation((T)target));
}
