namespace Mudpaw.Persistence;

/// <summary>The cells to write and the rows to delete at the next save.</summary>
internal sealed class PendingChanges
{
    private readonly List<DBDataAbstract> deleteBlocksInNext = [];
    private readonly List<DBDataAbstract> deleteObjectsInNext = [];
    private readonly HashSet<Vector2> changeBlocksInNext = [];

    public void Change(Vector2 cell) => changeBlocksInNext.Add(cell);

    public void Delete(DBDataAbstract record) =>
        (record is DBDataUBlock ? deleteBlocksInNext : deleteObjectsInNext).Add(record);

    /// <param name="database">Where to write.</param>
    /// <param name="forgetIds">Makes the deleted objects' records new again: storing one brings its row back.</param>
    public void Write(SQLiteController database, bool forgetIds)
    {
        foreach (var record in deleteBlocksInNext)
            database.DeleteObject(record);

        foreach (var position in changeBlocksInNext)
        {
            if (DBController.Game?.CellAt(position) is { } cell)
                database.AddObject(cell);
        }

        foreach (var record in deleteObjectsInNext)
        {
            database.DeleteObject(record);
            if (forgetIds)
                record.OID = DBDataAbstract.NotStored;
        }

        Clear();
    }

    public void Clear()
    {
        deleteBlocksInNext.Clear();
        deleteObjectsInNext.Clear();
        changeBlocksInNext.Clear();
    }
}
