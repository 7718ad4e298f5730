/*
 * Pairs a Guid string with its shelf state, for DBDataSQLiteCollection's CollectionsShelftStates.
 */
namespace Mudpaw.Persistence;

public sealed class DBDataSQLiteCollectionEntry
{
    public string Guid = "";
    public ShelfStates state;
}
