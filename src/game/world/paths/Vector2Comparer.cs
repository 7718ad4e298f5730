namespace Mudpaw.World;

/// <summary>Orders vectors by x, then by y.</summary>
public sealed class Vector2Comparer : IComparer<Vector2>
{
    public int Compare(Vector2 x, Vector2 y) => (x.X, x.Y).CompareTo((y.X, y.Y));
}
