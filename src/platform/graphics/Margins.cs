namespace Mudpaw.Platform;

/// <summary>Distances inwards from the four sides of a rectangle.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float all)
        : this(all, all, all, all)
    {
    }
}
