/*
 * Works out which types of an assembly depend on which others, by reflection and by reading the
 * compiled instructions of each method. For each type, Of gathers the raw names from Named, breaks
 * them into plain types with Unwrap, drops those of other assemblies, and lifts both ends to their
 * outermost type. Named covers signatures and attributes itself and leaves method bodies to
 * InBody, which steps through the bytes with the help of Codes and OperandSize. Nothing is invoked
 * on the inspected types; they are only read.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Mudpaw.Tests;

/// <summary>
/// The types of its own assembly that a type names anywhere: in its signatures, its attributes and the code of its
/// methods. What the compiler writes for a lambda or a routine counts as the type that holds it.
/// </summary>
internal static class TypeReferences
{
    /// <summary>
    /// Inherited members are left out: they are counted for the base type that declares them, which
    /// the derived type names anyway.
    /// </summary>
    private const BindingFlags Members =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit value of each instruction, the same form that InBody computes.
    /// Two-byte codes come out negative: 0xFE01 is -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Each outermost type of the assembly, with the outermost types that it or one inside it names.</summary>
    public static ILookup<Type, Type> Of(Assembly assembly) =>
    (
        from type in assembly.GetTypes()
        from named in Named(type).SelectMany(Unwrap).Distinct()
        where named.Assembly == assembly
        let source = Outermost(type)
        let target = Outermost(named)
        where source != target
        select (source, target)
    ).Distinct().ToLookup(pair => pair.source, pair => pair.target);

    /// <summary>
    /// Climbs until a type has no holder, which is how the nested classes generated for lambdas and
    /// iterators count as the type they were written in.
    /// </summary>
    public static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    private static IEnumerable<Type> Named(Type type)
    {
        var members = type.GetMembers(Members);
        // MethodBase takes in constructors as well as methods, and property and event accessors
        // are among the methods, so their bodies are read too.
        var methods = members.OfType<MethodBase>().ToList();
        return
        [
            .. type.GetInterfaces(),
            .. type.BaseType is { } parent ? [parent] : Array.Empty<Type>(),
            .. AttributeTypes(type.GetCustomAttributesData()),
            .. members.SelectMany(member => AttributeTypes(member.GetCustomAttributesData())),
            .. members.OfType<FieldInfo>().Select(field => field.FieldType),
            .. members.OfType<PropertyInfo>().Select(property => property.PropertyType),
            .. members.OfType<EventInfo>().Select(e => e.EventHandlerType!),
            .. methods.SelectMany(method => method.GetParameters()).Select(parameter => parameter.ParameterType),
            .. methods.OfType<MethodInfo>().Select(method => method.ReturnType),
            .. methods.SelectMany(InBody),
        ];
    }

    /// <summary>
    /// Reads the attribute's data without creating the attribute. A typeof passed to its
    /// constructor counts as named, alongside the attribute's own type.
    /// </summary>
    private static IEnumerable<Type> AttributeTypes(IEnumerable<CustomAttributeData> attributes) =>
        from attribute in attributes
        from type in attribute.ConstructorArguments.Select(argument => argument.Value).OfType<Type>()
            .Prepend(attribute.AttributeType)
        select type;

    // Reads the method's code a step at a time, and keeps every type, field and method that a step names.
    private static IEnumerable<Type> InBody(MethodBase method)
    {
        // Abstract methods, among others, have no body to read.
        if (method.GetMethodBody() is not { } body || body.GetILAsByteArray() is not { } code)
            yield break;

        foreach (var local in body.LocalVariables)
            yield return local.LocalType;

        // Tokens inside generic code may stand for its type parameters and can be resolved only
        // with these arguments. Constructors throw when asked for generic arguments, hence the
        // check on the next line.
        var typeArguments = method.DeclaringType!.GetGenericArguments();
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            // The byte 0xFE announces a two-byte instruction, so the following byte belongs to the
            // code as well.
            var value = code[at] == 0xFE ? unchecked((short)(0xFE00 | code[at + 1])) : code[at];
            var step = Codes[value];
            at += step.Size;
            // Only these operands are tokens for a type or a member. String tokens also take four
            // bytes, but ResolveMember would throw on them.
            if (step.OperandType is OperandType.InlineType or OperandType.InlineTok or OperandType.InlineField
                or OperandType.InlineMethod)
            {
                var token = BitConverter.ToInt32(code, at);
                foreach (var type in Referred(method.Module.ResolveMember(token, typeArguments, methodArguments)))
                    yield return type;
            }

            // Reading the token did not move the position, so the operand is skipped here in every
            // case. A wrong size would make the next operand byte pass for an instruction.
            at += OperandSize(step.OperandType, code, at);
        }
    }

    /// <summary>
    /// Constructors reach the MethodBase case, as they are not MethodInfo and have no return type.
    /// </summary>
    private static IEnumerable<Type> Referred(MemberInfo? member) => member switch
    {
        Type type => [type],
        FieldInfo field => [field.DeclaringType!, field.FieldType],
        MethodInfo method => [method.DeclaringType!, method.ReturnType, .. GenericArguments(method)],
        MethodBase method => [method.DeclaringType!],
        _ => [],
    };

    private static Type[] GenericArguments(MethodInfo method) =>
        method.IsGenericMethod ? method.GetGenericArguments() : [];

    /// <summary>
    /// A switch holds a four-byte count and then one four-byte target for each branch, so three
    /// branches take 4 + 4 * 3 = 16 bytes. Other operands not listed take four.
    /// </summary>
    private static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };

    // A list of dogs names the dog; so do an array of them and a reference to one.
    private static IEnumerable<Type> Unwrap(Type type)
    {
        if (type.HasElementType)
            return Unwrap(type.GetElementType()!);

        // Dictionary<string, Dog[]> gives Dictionary<,>, string and Dog. Using the open definition
        // makes every closed form of a generic type count as one type, and a bare type parameter
        // names nothing.
        return type.IsGenericType && !type.IsGenericTypeDefinition
            ? type.GetGenericArguments().SelectMany(Unwrap).Prepend(type.GetGenericTypeDefinition())
            : type.IsGenericParameter ? [] : [type];
    }
}
