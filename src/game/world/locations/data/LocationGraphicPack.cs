using System.Text.Json.Serialization;

namespace Mudpaw.World;

/// <summary>A location's sprites. Saves refer to borders by index and to stones by name: keep both stable.</summary>
public sealed class LocationGraphicPack
{
    /// <summary>What the camera shows where nothing is drawn.</summary>
    public required Color BgColor { get; init; }

    /// <summary>The 16 back walls of empty cells, by column mod 4 plus 4 × (row mod 4).</summary>
    public required Sprite[] DarkSprites { get; init; }

    /// <summary>Tunnel rims; each side of a dug cell gets one at random.</summary>
    public required Sprite[] SideBorders { get; init; }

    public required Sprite[] BordersBetweenLayers { get; init; }

    public required Sprite CornerLeft { get; init; }
    public required Sprite CornerRight { get; init; }
    public required Sprite CornerOut { get; init; }
    public required Sprite CornerEnd { get; init; }

    /// <summary>The end of a tunnel, which slides along while a cell is dug.</summary>
    public required Sprite DigFace { get; init; }

    public required Sprite[] RoundStones { get; init; }
    public required Sprite[] UndestroyableDropStone { get; init; }
    public required Sprite[] SquareStones { get; init; }

    /// <summary>Stones that nothing removes.</summary>
    public required Sprite[] AdminStones { get; init; }

    /// <summary>The bed that a round stone lies in.</summary>
    public required Sprite[] DecorationForBlock { get; init; }

    /// <summary>Further sprites that saved stones may name.</summary>
    public Sprite[] CashedSprites { get; init; } = [];

    /// <summary>The grass of the top row, by column.</summary>
    public required Sprite[] TopGrassSprites { get; init; }

    /// <summary>The shadow of each of <see cref="TopGrassSprites"/>.</summary>
    public required Sprite[] TopShadowSprites { get; init; }

    public required Sprite leftDigGrass { get; init; }
    public required Sprite rightDigGrass { get; init; }

    public required Sprite SingleHoleSprite { get; init; }
    public required Sprite LeftHoleSprite { get; init; }
    public required Sprite RightHoleSprite { get; init; }
    public required Sprite FullHoleSprite { get; init; }

    public required Sprite LeftWall { get; init; }
    public required Sprite RightWall { get; init; }
    public required Sprite BottomWall { get; init; }

    public Sprite? Thicket { get; init; }

    /// <summary>The rig of the location's gates.</summary>
    public string gateRig { get; init; } = GateViews.GateRig;

    [JsonIgnore]
    public Template<GateBehaviour> gateTemplate => field ??= GateViews.Of(gateRig);
}
