namespace Mudpaw.World;

/// <summary>The look of a ground layer.</summary>
public sealed class GroundLayerType
{
    /// <summary>A filled cell.</summary>
    public required Sprite mainSprite { get; init; }

    /// <summary>Rounds the hollow corner of a tunnel in this layer.</summary>
    public required Sprite nookSprite { get; init; }

    /// <summary>The layer on the mini map.</summary>
    public required Color color { get; init; }

    /// <summary>The 16 overlays, by column mod 4 plus 4 × (row mod 4).</summary>
    public required Sprite[] stoneSprites { get; init; }

    /// <summary>The tint of the clods that fly when this layer is dug.</summary>
    public required Color digAnimation { get; init; }
}
