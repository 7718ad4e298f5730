using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mudpaw.Dev;

/// <summary>
/// Puts every static field of the engine and the game back to what a new process would see, so that one process can
/// start the game many times. The fields are found by reflection: nobody keeps a list.
/// </summary>
public static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Type[] Types = FindTypes([typeof(Engine).Assembly, typeof(MudpawGame).Assembly]);

    private static readonly FieldInfo[] Variables =
        [.. Types.SelectMany(type => type.GetFields(Statics)).Where(field => !field.IsLiteral && !field.IsInitOnly)];

    private static readonly ConstructorInfo[] Initializers =
        [.. InitializerOrder.Of(Types).Select(type => type.TypeInitializer).OfType<ConstructorInfo>()];

    public static void Reset()
    {
        foreach (var type in Types)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);

        foreach (var field in Variables)
            field.SetValue(null, null);

        foreach (var initializer in Initializers)
            RunAgain(initializer);
    }

    // Reflection refuses to run a type's initializer a second time, so it is called by its address.
    private static unsafe void RunAgain(ConstructorInfo initializer) =>
        ((delegate*<void>)initializer.MethodHandle.GetFunctionPointer())();

    // A generic class has statics of its own for each type argument; those in use are reached as base classes.
    private static Type[] FindTypes(Assembly[] assemblies) =>
    [
        .. assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(WithBases)
            .Where(type => assemblies.Contains(type.Assembly) && !type.ContainsGenericParameters && !IsGenerated(type))
            .Distinct(),
    ];

    private static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is null ? [type] : WithBases(type.BaseType).Append(type);

    private static bool IsGenerated(Type type) => type.FullName!.Contains('<');
}
