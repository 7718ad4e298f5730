namespace Mudpaw.Persistence;

/// <summary>
/// One row of the save. Its owner keeps the record and hands the same one to every save: the first inserts the row and
/// the later ones update it.
/// </summary>
public abstract class DBDataAbstract(int level)
{
    public const int NotStored = -1;

    public int OID = NotStored;

    /// <summary>The save id of the location that the row belongs to.</summary>
    public int level = level;

    /// <summary>
    /// The row that the record was read from or inserted as. It is kept here rather than in a table beside the records,
    /// which would hold a handle for each of the many thousand rows of a large save, for every collection to go through.
    /// </summary>
    internal StoredRow? storedRow;

    protected DBDataAbstract()
        : this(DBController.Game?.Location ?? 0)
    {
    }

    internal virtual string TableName => GetType().Name;

    internal virtual string LevelDeclaration => "INTEGER NULL";

    /// <summary>A column that marks a layout too old to migrate: a table that has it is made anew.</summary>
    internal virtual string? ObsoleteColumn => null;

    /// <summary>Every column after the key.</summary>
    internal void MapRow(RowMapper row)
    {
        row.Integer("Level", ref level, LevelDeclaration);
        MapColumns(row);
    }

    /// <summary>Ties the table's columns to fields, in order. Schema, reading and writing follow from it.</summary>
    internal abstract void MapColumns(RowMapper row);
}
