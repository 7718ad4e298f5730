namespace Mudpaw.Persistence;

/// <param name="Save">Whose row it is.</param>
/// <param name="Id">The row's id.</param>
/// <param name="Drops">How often that save had emptied its tables by then.</param>
internal readonly record struct StoredRow(object Save, int Id, int Drops);
