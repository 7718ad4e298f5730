using System.Reflection;
using System.Reflection.Emit;

namespace Mudpaw.Dev;

/// <summary>
/// An order in which the static initializers of a set of types can run again: each after those of the types whose
/// statics it reads. Run in any other order, an initializer that copies another type's value, as a table of
/// templates does, would keep the one of the game before.
/// </summary>
internal static class InitializerOrder
{
    private const BindingFlags Everything =
        BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(Everything)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static Type[] Of(Type[] types)
    {
        var known = types.ToHashSet();
        var order = new List<Type>();
        var placed = new HashSet<Type>();
        foreach (var type in types)
            Place(type);

        return [.. order];

        void Place(Type type)
        {
            if (!placed.Add(type))
                return;

            // A cycle is left as it is met: the runtime itself could not have run such initializers in order.
            if (type.TypeInitializer is { } initializer)
            {
                foreach (var needed in TypesReadBy(initializer, known))
                    Place(needed);
            }

            order.Add(type);
        }
    }

    /// <summary>The types, among those known, whose members the method and everything it calls reach.</summary>
    private static HashSet<Type> TypesReadBy(MethodBase start, HashSet<Type> known)
    {
        var reached = new HashSet<Type>();
        var visited = new HashSet<MethodBase>();
        var pending = new Stack<MethodBase>([start]);
        while (pending.TryPop(out var method))
        {
            if (!visited.Add(method))
                continue;

            foreach (var member in MembersUsedBy(method))
            {
                if (member.DeclaringType is { } owner && known.Contains(owner) && owner != start.DeclaringType)
                    reached.Add(owner);

                if (member is MethodBase callee && known.Contains(callee.DeclaringType!))
                    pending.Push(callee);
            }
        }

        return reached;
    }

    private static IEnumerable<MemberInfo> MembersUsedBy(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var opCode = code[at] == 0xFE ? Codes[(short)(0xFE00 | code[at + 1])] : Codes[code[at]];
            at += opCode.Size;
            if (IsRead(opCode)
                && Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } member)
            {
                yield return member;
            }

            at += OperandSize(opCode, code, at);
        }
    }

    // A delegate made of a method is not a call: the method runs later, if ever.
    private static bool IsRead(OpCode opCode) =>
        opCode.OperandType is OperandType.InlineField
        || opCode == OpCodes.Call || opCode == OpCodes.Callvirt || opCode == OpCodes.Newobj;

    // A member that cannot be resolved here, of a generic parameter for one, cannot be one of the known types.
    private static MemberInfo? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMember(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static int OperandSize(OpCode opCode, byte[] code, int at) => opCode.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };
}
