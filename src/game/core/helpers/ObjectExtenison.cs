namespace Mudpaw.Core;

public static class ObjectExtenison
{
    /// <summary>The object if it is of that kind. Not an extension, which would hide the one for sequences.</summary>
    public static T? Cast<T>(object? o)
        where T : class => o as T;
}
