namespace Mudpaw.Hazards;

/// <summary>A run of a template's line cells, gathered while the template is drawn.</summary>
public sealed class LineBufferInfo
{
    public List<IVector2> cells { get; init; } = [];

    /// <summary>Some cell of the run lies right beside this one, in the same row.</summary>
    public bool IsNeighboor(IVector2 cell) => cells.Exists(own => own.y == cell.y && Math.Abs(own.x - cell.x) == 1);
}
