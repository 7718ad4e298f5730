using System.Globalization;

namespace Mudpaw.Persistence;

/// <summary>
/// Walks a record's columns and converts between its fields and SQLite's values. SQLite lets any column hold anything,
/// so whatever does not fit its field is refused with an <see cref="InvalidDataException"/>.
/// </summary>
/// <param name="exchange">Is shown each column with its field's value; answers the value to load, or null.</param>
internal sealed class RowMapper(Func<Column, object, object?> exchange)
{
    private const string IntegerColumn = "INTEGER NULL";
    private const string FlagColumn = "BOOLEAN NULL";
    private const string TextColumn = "TEXT NULL";
    private const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    public static string FormatDate(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static DateTime ParseDate(string text) =>
        DateTime.ParseExact(text, DateFormat, CultureInfo.InvariantCulture);

    public void Integer(string name, ref int field, string declaration = IntegerColumn)
    {
        if (exchange(new Column(name, declaration), (long)field) is { } stored)
            field = ToInteger(name, stored);
    }

    public void Real(string name, ref float field, string declaration = "FLOAT NULL")
    {
        if (exchange(new Column(name, declaration), (double)field) is { } stored)
            field = stored is double number ? (float)number : ToInteger(name, stored);

        if (!float.IsFinite(field))
            throw Garbage(name, field);
    }

    public void Choice<T>(string name, ref T field)
        where T : struct, Enum
    {
        if (exchange(new Column(name, IntegerColumn), Convert.ToInt64(field)) is not { } stored)
            return;

        field = (T)Enum.ToObject(typeof(T), ToInteger(name, stored));
        if (!Enum.IsDefined(field))
            throw Garbage(name, stored);
    }

    public void Flag(string name, ref bool field, string declaration = FlagColumn)
    {
        if (ExchangeFlag(new Column(name, declaration), field) is { } stored)
            field = ToInteger(name, stored) != 0;
    }

    /// <summary>A flag that only 1 sets.</summary>
    public void StrictFlag(string name, ref bool field, string declaration = FlagColumn)
    {
        if (ExchangeFlag(new Column(name, declaration), field) is { } stored)
            field = ToInteger(name, stored) == 1;
    }

    /// <summary>
    /// A flag that older files lack. It is added on opening them just as a new file declares it, so their rows hold its
    /// default, or NULL if it has none.
    /// </summary>
    public void LaterFlag(string name, ref bool field, string declaration = FlagColumn)
    {
        if (ExchangeFlag(new Column(name, declaration, AddedAs: declaration), field) is { } stored)
            field = stored is not DBNull && ToInteger(name, stored) != 0;
    }

    public void Text(string name, ref string field)
    {
        if (exchange(new Column(name, TextColumn), field ?? "") is { } stored)
            field = ToText(name, stored);
    }

    public void OptionalText(string name, ref string? field)
    {
        if (exchange(new Column(name, TextColumn), field ?? "") is { } stored)
            field = stored is DBNull ? null : ToText(name, stored);
    }

    public void Date(string name, ref DateTime field)
    {
        if (exchange(new Column(name, TextColumn), FormatDate(field)) is { } stored)
            field = ParseDate(ToText(name, stored));
    }

    /// <summary>An object as XML and, in a second column, the name of its type.</summary>
    public void StoredObject(string name, ref object? field, string typeColumn, ref string typeName)
    {
        var xml = field is null || string.IsNullOrEmpty(typeName) ? "" : StoredObjects.ToXml(field, typeName);
        var stored = exchange(new Column(name, TextColumn), xml);
        Text(typeColumn, ref typeName);
        if (stored is null)
            return;

        xml = ToText(name, stored);
        field = xml == "" || typeName == "" ? null : StoredObjects.FromXml(xml, typeName);
    }

    /// <summary>A column that the table has and that always holds NULL.</summary>
    public void Unused(string name, string declaration) => exchange(new Column(name, declaration), DBNull.Value);

    private static int ToInteger(string name, object stored) =>
        stored is long number and >= int.MinValue and <= int.MaxValue ? (int)number : throw Garbage(name, stored);

    private static string ToText(string name, object stored) => stored as string ?? throw Garbage(name, stored);

    private static InvalidDataException Garbage(string name, object value) =>
        new($"{name} cannot be {(value is DBNull ? "NULL" : value)}.");

    private object? ExchangeFlag(Column column, bool value) => exchange(column, value ? 1L : 0L);
}
