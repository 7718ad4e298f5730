/*
 * Reads the marked methods of a subscriber's runtime class by reflection, once for each class, and
 * caches them as pairs of method and mark. Register and Unregister walk the same cached pairs, so
 * what goes on the bus also comes off. The order of the pairs is the order in which a subscriber's
 * handlers are added, and so the order in which they are called.
 */
using System.Reflection;

namespace Mudpaw.Core;

/// <summary>Finds the marked handlers of a subscriber and puts them on the bus or takes them off.</summary>
public static class HandlerMarks
{
    /// <summary>
    /// Reflection leaves out the private methods of base classes, so a handler that subclasses
    /// should inherit must be at least protected.
    /// </summary>
    private const BindingFlags AllMethods = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    private static readonly Dictionary<Type, (MethodInfo Method, ExEventHandler Mark)[]> ByClass = [];

    public static void Register(object subscriber)
    {
        foreach (var (method, mark) in Of(subscriber.GetType()))
            EventDispatcher.Instance.RegisterMessageHandler(mark.Event, mark.OnlyIfEnabled, subscriber, method);
    }

    public static void Unregister(object subscriber)
    {
        if (EventDispatcher.IsGone)
            return;

        foreach (var (method, mark) in Of(subscriber.GetType()))
            EventDispatcher.Instance.UnregisterMessageHandler(mark.Event, subscriber, method);
    }

    private static (MethodInfo Method, ExEventHandler Mark)[] Of(Type type)
    {
        if (ByClass.TryGetValue(type, out var handlers))
            return handlers;

        // False sorts before true, so methods declared in the class itself come before inherited
        // ones. A method with two marks gives two pairs.
        return ByClass[type] =
        [
            .. from method in type.GetMethods(AllMethods)
               from mark in method.GetCustomAttributes<ExEventHandler>(inherit: true)
               orderby method.DeclaringType != type, mark.Line
               select (method, mark),
        ];
    }
}
