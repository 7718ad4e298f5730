using System.Runtime.CompilerServices;

namespace Mudpaw.Core;

/// <summary>
/// Marks a method as the handler of a bus event. It takes the event, or nothing if it has no use for it.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ExEventHandler(Type eventType, [CallerLineNumber] int line = 0) : Attribute
{
    public Type Event => eventType;

    /// <summary>Skips the handler while its scene object is switched off.</summary>
    public bool OnlyIfEnabled { get; init; }

    /// <summary>Where the mark stands in its file: reflection does not keep the order of declarations.</summary>
    public int Line => line;
}
