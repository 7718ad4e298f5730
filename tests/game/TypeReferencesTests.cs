/*
 * Checks that TypeReferences credits a use of Named to the outer type when it occurs only in an
 * iterator, a lambda or an attribute.
 */
namespace Mudpaw.Tests;

public sealed class TypeReferencesTests
{
    [Theory]
    [InlineData(typeof(NamedInRoutine))]
    [InlineData(typeof(NamedInLambda))]
    [InlineData(typeof(NamedInAttribute))]
    public void A_type_named_only_where_the_compiler_writes_code_apart_still_counts(Type user) =>
        Assert.Contains(typeof(Named), TypeReferences.Of(typeof(Named).Assembly)[user]);
}

internal sealed class Named(Type? type = null) : Attribute
{
    public static int Number => 1;

    public Type? Type => type;
}

internal static class NamedInRoutine
{
    public static IEnumerator<int> Count()
    {
        // This body is compiled into the MoveNext method of a nested class, so Count itself never
        // mentions Named.
        yield return Named.Number;
    }
}

internal static class NamedInLambda
{
    public static Func<int> Count => static () => Named.Number;
}

internal static class NamedInAttribute
{
    [Named(typeof(int))]
    public static int Count => 0;
}
