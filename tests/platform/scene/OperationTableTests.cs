/*
 * Checks that OperationTable.Call runs an operation by name only if the component's table lists
 * it. Creature has a base table, and Mole lays its own over it and returns that from Operations.
 * Plain offers no table at all. The Done list records which version ran.
 */
namespace Mudpaw.Tests.Platform;

public sealed class OperationTableTests : IDisposable
{
    private readonly HeadlessEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_name_reaches_only_what_the_tables_list_and_a_narrower_table_wins()
    {
        var mole = Stage.Spawn(new SceneObject("mole")).Add(new Mole());
        var plain = mole.Object.Add(new Plain());

        // Two listed names, a public method that is in no table, a method every object has, and an
        // empty name.
        string[] names = ["Wake", "Sleep", "Hide", "ToString", ""];
        // ToArray makes the calls now, before Done is examined.
        var called = names.Select(name => OperationTable.Call(mole, name)).ToArray();

        Assert.Equal([true, true, false, false, false], called);
        Assert.Equal(["wake as a mole", "sleep"], mole.Done);
        Assert.False(OperationTable.Call(plain, "Wake"));
        // The merged table lists Wake once; the names are sorted so that the test does not depend
        // on their order.
        Assert.Equal(["Sleep", "Wake"], mole.Operations.Order(StringComparer.Ordinal));
        Assert.Empty(engine.Exceptions);
    }

    private class Creature : Component, INamedOperations
    {
        protected static readonly OperationTable<Creature> CreatureTable = new()
        {
            { "Wake", creature => creature.Done.Add("wake") },
            { "Sleep", creature => creature.Done.Add("sleep") },
        };

        public List<string> Done { get; } = [];

        public virtual OperationTable Operations => CreatureTable;

        public void Hide() => Done.Add("hide");
    }

    private sealed class Mole : Creature
    {
        /// <summary>
        /// Built on the base table: Wake is replaced here, while Sleep is still found in
        /// CreatureTable.
        /// </summary>
        private static readonly OperationTable<Mole> Table = new(CreatureTable)
        {
            { "Wake", mole => mole.Done.Add("wake as a mole") },
        };

        public override OperationTable Operations => Table;
    }

    private sealed class Plain : Component
    {
        /// <summary>
        /// Public and of a listed name, but it must not be reached; if it were, the exception would
        /// tell.
        /// </summary>
        public void Wake() => throw new InvalidOperationException("Not for scene data.");
    }
}
