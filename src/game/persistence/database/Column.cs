namespace Mudpaw.Persistence;

/// <param name="Name">The column's name in the file.</param>
/// <param name="Declaration">Its SQL type and constraints.</param>
/// <param name="AddedAs">For a column that older files lack, the declaration that it is added with.</param>
internal readonly record struct Column(string Name, string Declaration, string? AddedAs = null);
