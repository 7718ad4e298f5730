namespace Mudpaw.Hazards;

/// <summary>One element of a gate group.</summary>
public sealed class DBDataGate : HazardRecord
{
    public GateClass Class;
    public bool IsOpen;

    /// <summary>Ties the buttons and gates of one group together.</summary>
    public int Number;

    public enum GateClass
    {
        manager,
        button,
        gate,
    }

    internal override void MapColumns(RowMapper row)
    {
        base.MapColumns(row);
        row.Choice("Class", ref Class);
        row.StrictFlag("IsOpen", ref IsOpen);
        row.Integer("Number", ref Number);
    }
}
