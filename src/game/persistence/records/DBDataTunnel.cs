/*
 * Stores one tunnel element, either the manager or a gate, with its number and whether it is
 * opened.
 */
namespace Mudpaw.Persistence;

/// <summary>One element of a tunnel group.</summary>
public sealed class DBDataTunnel : DBDataAbstract
{
    public float positionX;
    public float positionY;
    public TunnelClass Class;
    public int NumElement;
    public bool Opened;

    public enum TunnelClass
    {
        /// <summary>
        /// Saved as 0, and gate as 1, so a new member belongs at the end.
        /// </summary>
        manager,
        gate,
    }

    internal override string ObsoleteColumn => "ByedTypes";

    internal override void MapColumns(RowMapper row)
    {
        row.Real("PositionX", ref positionX);
        row.Real("PositionY", ref positionY);
        row.Choice("Class", ref Class);
        row.Integer("NumElement", ref NumElement);
        row.LaterFlag("Opened", ref Opened);
    }
}
