namespace Mudpaw.World;

/// <summary>A fossil picture, cut into cells, that shows on the tunnel wall as it is dug free.</summary>
public sealed class DinoData
{
    /// <summary>The parameter that stores where the picture lies and whether it was found.</summary>
    public required int SaveID { get; init; }

    public required int Width { get; init; }
    public required int Height { get; init; }

    /// <summary>The pieces, row by row.</summary>
    public required Sprite[] Dino { get; init; }

    /// <summary>The range from which the left column is drawn.</summary>
    public required IVector2 positionXRandomBorders { get; init; }

    /// <summary>The range from which the top row is drawn.</summary>
    public required IVector2 positionYRandomBorders { get; init; }
}
