namespace Mudpaw.Persistence;

/// <summary>A pair of whole numbers, usually a cell.</summary>
public sealed record IVector2
{
    public int x;
    public int y;

    public IVector2()
    {
    }

    public IVector2(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    /// <summary>The nearest cell; halves go to the even one.</summary>
    public IVector2(Vector2 position)
        : this((int)MathF.Round(position.X), (int)MathF.Round(position.Y))
    {
    }

    public override string ToString() => $"{x}:{y}";
}
