/*
 * Looks a method up by name and argument types, from the given class up through its bases, and
 * invokes the first match. The shorter overloads only work out the types and the class, then hand
 * over to the last one.
 */
using System.Reflection;

namespace Pellmore.SDK.Core;

/// <summary>Calls a method by its name, whether or not it is public.</summary>
public static class ReflectionExtensions
{
    /// <summary>
    /// Covers one class at a time. The loop over base classes needs this to reach their private
    /// methods, which a lookup on the subclass would not return.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static object? InvokeMethod(object? target, string method, object? value = null)
    {
        if (target is null)
            throw new ArgumentException("Target Object is null.");

        // Null means no argument at all. To pass a null, call an overload that takes the argument
        // types.
        return value is null
            ? InvokeMethod(target, method, [], [])
            : InvokeMethod(target, method, [value], [value.GetType()]);
    }

    public static object? InvokeMethod(object target, string method, object?[] argValues, Type[] argTypes) =>
        InvokeMethod(target, target.GetType(), method, argValues, argTypes);

    /// <summary>
    /// The target may be null only if the method found is static.
    /// </summary>
    public static object? InvokeMethod(object? target, Type type, string method, object?[] argValues, Type[] argTypes)
    {
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            // An exception thrown by the method reaches the caller wrapped in a
            // TargetInvocationException.
            if (owner.GetMethod(method, Declared, argTypes) is { } found)
                return found.Invoke(target, argValues);
        }

        throw new MissingMethodException(type.Name, method);
    }
}
