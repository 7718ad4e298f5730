namespace Mudpaw.World;

public sealed partial class CellPathfind
{
    private const int WidestRing = 89;

    /// <summary>The nearest cell to dig into, looked for in growing square rings around a cell.</summary>
    public Vector2? GetDigableNeight(Vector2 pos, bool CanDigStone)
    {
        for (var range = 0; range <= WidestRing; range++)
        {
            if (FindDigableCell(new Vector2D((int)pos.X, (int)pos.Y), range, CanDigStone) is { } cell)
                return new Vector2(cell.x, cell.y);
        }

        return null;
    }

    public Vector2D? FindDigableCell(Vector2D startCell, int range, bool CanDigStone)
    {
        foreach (var (x, y) in Ring(range))
        {
            if (CheckCell(startCell, x, y, Diggable, checkPath: false, CanDigStone))
                return new Vector2D(startCell.x + x, startCell.y + y);
        }

        return null;
    }

    public bool CheckCell(Vector2D startCell, int xOffset, int yOffset, int value, bool checkPath, bool CanDigStone)
    {
        var cell = new Vector2(startCell.x + xOffset, startCell.y + yOffset);
        var fits = IsInside(pathfindMap, cell) && (CodeAt(cell) == value || (CanDigStone && CodeAt(cell) == Blocked));
        return fits && (!checkPath || CellHavePathFromNotDown(startCell, xOffset, yOffset));
    }

    /// <summary>Whether a free cell lies on any side of the offset cell.</summary>
    public bool CellHavePathFromNotDown(Vector2D v, int xOffset, int yOffset) =>
        Sides.Any(side => CodeAt(new Vector2(v.x + xOffset, v.y + yOffset) + side) == Free);

    /// <summary>The offsets of a ring's top, left, right and bottom edges, in that order.</summary>
    private static IEnumerable<(int X, int Y)> Ring(int range)
    {
        for (var x = -range; x <= range; x++)
            yield return (x, -range);

        for (var y = 1 - range; y < range; y++)
            yield return (-range, y);

        for (var y = 1 - range; y < range; y++)
            yield return (range, y);

        for (var x = -range; x <= range; x++)
            yield return (x, range);
    }
}
