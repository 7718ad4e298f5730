namespace Mudpaw.Platform;

/// <summary>Puts the children into equal cells, row by row from the top left.</summary>
public sealed class GridLayout(Vector2 cellSize) : ChildLayout
{
    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Cells in a row; with 0, as many as fit.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>When set, the grid has this many rows and grows sideways, column by column.</summary>
    public int Rows
    {
        get;
        set => Change(ref field, value);
    }

    private Vector2 Step => cellSize + Spacing;

    private int CellsInLine =>
        Rows > 0 ? Rows
        : Columns > 0 ? Columns
        : Math.Max(1, Maths.FloorToInt((Room.Width + Spacing.X) / Step.X));

    protected override Vector2 Measure(List<Element> children)
    {
        var lines = Maths.CeilToInt((float)children.Count / CellsInLine);
        return lines == 0 ? Vector2.Zero : Cells(CellsInLine, lines) * Step - Spacing;
    }

    protected override void Arrange(List<Element> children, Rect block)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var distance = Cells(i % CellsInLine, i / CellsInLine) * Step;
            children[i].Size = cellSize;
            MoveTo(children[i], block.PointAt(Anchor.TopLeft) + distance with { Y = -distance.Y });
        }
    }

    private Vector2 Cells(int inLine, int lines) => Rows > 0 ? new Vector2(lines, inLine) : new Vector2(inLine, lines);
}
