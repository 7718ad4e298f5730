/*
 * Carries one tunnel end to and from the save: TunnelBehaviour fills it in Save and takes its
 * number back in SetData. Stored saves rely on the column names.
 */
namespace Mudpaw.Hazards;

/// <summary>One element of a tunnel group.</summary>
public sealed class DBDataTunnel : HazardRecord
{
    public TunnelClass Class;
    public int NumElement;
    public bool Opened;

    public enum TunnelClass
    {
        manager,
        gate,
    }

    internal override string ObsoleteColumn => "ByedTypes";

    internal override void MapColumns(RowMapper row)
    {
        base.MapColumns(row);
        row.Choice("Class", ref Class);
        row.Integer("NumElement", ref NumElement);
        row.LaterFlag("Opened", ref Opened);
    }
}
