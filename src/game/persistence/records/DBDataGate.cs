namespace Mudpaw.Persistence;

/// <summary>One element of a gate group.</summary>
public sealed class DBDataGate : DBDataAbstract
{
    public float positionX;
    public float positionY;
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
        row.Real("PositionX", ref positionX);
        row.Real("PositionY", ref positionY);
        row.Choice("Class", ref Class);
        row.StrictFlag("IsOpen", ref IsOpen);
        row.Integer("Number", ref Number);
    }
}
