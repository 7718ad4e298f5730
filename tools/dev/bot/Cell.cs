using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>A place on the map. Row -1 is the lawn.</summary>
public readonly record struct Cell(int Column, int Row)
{
    public Vector2 Position => new(Column, -Row);

    public Cell Above => this with { Row = Row - 1 };

    public Cell Below => this with { Row = Row + 1 };

    public Cell Left => this with { Column = Column - 1 };

    public Cell Right => this with { Column = Column + 1 };

    public bool IsLawn => Row < 0;

    public BlockController? Block => IsLawn ? null : MapController.getBC(Column, Row, true);

    public bool IsOpen => IsLawn || Block is { IsEmpty: true };

    /// <summary>The dog can stand here. On the lawn, holes have lids.</summary>
    public bool HasFloor => IsLawn || !Below.IsOpen;

    public static Cell At(Vector2 position) =>
        new(Maths.RoundToInt(position.X), Math.Max(-1, -Maths.RoundToInt(position.Y)));

    public override string ToString() => $"({Column}, {Row})";
}
