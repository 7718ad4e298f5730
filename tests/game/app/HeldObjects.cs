using System.Reflection;

namespace Mudpaw.Tests.App;

/// <summary>
/// Every object that the static fields of the engine and the game lead to, field by field, with the first way found
/// to each. What the host hands the engine at its start (the content, the clocks, the log's listener) is left out:
/// it outlives a start by design.
/// </summary>
internal sealed class HeldObjects
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly[] Own = [typeof(Engine).Assembly, typeof(MudpawGame).Assembly];

    private readonly Dictionary<object, string> ways = new(ReferenceEqualityComparer.Instance);

    private HeldObjects()
    {
    }

    public static HeldObjects Now(HeadlessEngine game)
    {
        var host = new HeldObjects();
        host.Walk([("content", HeadlessEngine.Content), ("clock", game.Time), ("host", game)]);
        var held = new HeldObjects();
        foreach (var known in host.ways.Keys)
            held.ways[known] = "";

        held.Walk(Roots());
        foreach (var known in host.ways.Keys)
            held.ways.Remove(known);

        return held;
    }

    /// <summary>The objects of the engine's and the game's own classes that both hold, and how this one reaches each.</summary>
    public List<string> Shared(HeldObjects earlier) =>
    [
        .. from pair in ways
           where earlier.ways.ContainsKey(pair.Key) && IsOwn(pair.Key.GetType())
           select $"{pair.Key.GetType().Name} by {pair.Value}",
    ];

    private static bool IsOwn(Type type) => Own.Contains(type.Assembly) && !type.FullName!.Contains('<');

    private static IEnumerable<(string, object?)> Roots() =>
        from type in Own.SelectMany(assembly => assembly.GetTypes()).SelectMany(WithBases).Distinct()
        where !type.ContainsGenericParameters && IsOwn(type)
        from field in type.GetFields(Statics)
        select ($"{type.Name}.{field.Name}", field.GetValue(null));

    private static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is null ? [type] : WithBases(type.BaseType).Append(type);

    private void Walk(IEnumerable<(string Way, object? Value)> roots)
    {
        var pending = new Queue<object>();
        foreach (var (way, value) in roots)
            Visit(way, value);

        while (pending.TryDequeue(out var holder))
        {
            foreach (var (name, value) in Children(holder))
                Visit($"{ways[holder]}.{name}", value);
        }

        void Visit(string way, object? value)
        {
            // An empty array may be the one that the runtime shares: it holds nothing either way.
            if (value is null or string or MemberInfo or Array { Length: 0 } || value.GetType().IsPrimitive)
                return;

            if (!ways.TryAdd(value, way))
                return;

            pending.Enqueue(value);
        }
    }

    private static IEnumerable<(string, object?)> Children(object holder)
    {
        if (holder is Array array)
        {
            if (!array.GetType().GetElementType()!.IsPrimitive)
            {
                foreach (var (index, element) in array.Cast<object?>().Index())
                    yield return ($"[{index}]", element);
            }

            yield break;
        }

        for (var type = holder.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Fields | BindingFlags.DeclaredOnly))
            {
                if (!field.FieldType.IsPrimitive && !field.FieldType.IsPointer)
                    yield return (field.Name, field.GetValue(holder));
            }
        }
    }
}
