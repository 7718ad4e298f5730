namespace Mudpaw.Persistence;

/// <summary>What has been found of a location's collections.</summary>
public sealed class DBDataSQLiteCollection
{
    public string[] CollectionCollected = [];
    public DBDataSQLiteCollectionEntry[] CollectionsShelftStates = [];
    public string[] NewItems = [];
    public string[] oldItems = [];
}
