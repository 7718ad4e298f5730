namespace Mudpaw.World;

/// <summary>Makes, lists and saves the stones of the location.</summary>
public sealed partial class StonesController : Singleton<StonesController>
{
    /// <summary>The sprite name that marks a square stone which falls like a round one.</summary>
    public const string MoveBlockSprite = "MoveBlock";

    /// <summary>What a falling stone comes to rest in.</summary>
    public const int circleStoneLayer = Layers.Spikes;

    private const float BlastReach = 0.45f;
    private const int QuarterTurn = 90;
    private const int FullTurn = 360;

    public required Template<DropStoneBehaviour> RoundStone { get; init; }

    public required Template<SquareStoneBehaviour> SquareStone { get; init; }

    public required Template<DropStoneBehaviour> SquareMoveStone { get; init; }

    public required Template<DropStonePartsBehaviour> stoneParts { get; init; }

    /// <summary>Every round stone, resting or fallen.</summary>
    public List<DropStoneBehaviour> CircleStonesList { get; } = [];

    public List<SquareStoneBehaviour> SquareStonesList { get; } = [];

    private static LocationGraphicPack Pack => LevelController.currentLevelData.graphicPack;

    /// <summary>Puts a stone into a filled cell, which can then no longer be dug.</summary>
    public void SpawnStone(
        FilledBlockController? blockController,
        bool isRound,
        bool isAdmin,
        bool IsFullUndigableAdmin,
        DBDataStone stoneData,
        bool isUnDestroy)
    {
        if (blockController is null)
            return;

        blockController.IsDigable = false;
        if (isRound)
            SpawnRound(blockController, stoneData, isUnDestroy);
        else
            SpawnSquare(blockController, stoneData, isAdmin, IsFullUndigableAdmin);
    }

    /// <summary>Makes a stone that belongs to no cell and falls at once.</summary>
    public void SpawnCircleStoneFree(float x, float y, DBDataStone stoneData, string? spriteName, bool isUnDestroy)
    {
        var isSquare = spriteName == MoveBlockSprite || stoneData.Sprite == MoveBlockSprite;
        var stone = MakeRound(isSquare ? SquareMoveStone : RoundStone, new Vector2(x, y), stoneData, isUnDestroy);
        if (!string.IsNullOrEmpty(spriteName))
            stone.RendererPicture.Sprite = MapController.GetCachedSprite(spriteName);

        stone.SetToDropState();
    }

    /// <summary>Breaks the fallen hard stones that lie in a blown cell.</summary>
    public void TNTDestroy(Vector2 position)
    {
        foreach (var stone in CircleStonesList)
        {
            if (stone is { isDroppped: true, IsUnDestroy: true, IsTNTUnDestroy: false }
                && Vector2.Distance(stone.Position, position) <= BlastReach)
            {
                stone.Break();
            }
        }
    }

    public void CreateStoneParts(Vector2 position)
    {
        var pieces = stoneParts.Build().Object;
        pieces.LocalPosition = position;
        pieces.Rotation = Dice.Range(0, FullTurn);
        Object.AddChild(pieces);
    }

    public void RemoveSquareStone(SquareStoneBehaviour stone) => SquareStonesList.Remove(stone);

    public void RemoveRoundStone(DropStoneBehaviour stone) => CircleStonesList.Remove(stone);

    /// <summary>Random cells of some rows that could take a stone.</summary>
    /// <param name="startY">The first row.</param>
    /// <param name="endY">The last row.</param>
    /// <param name="percentage">Up to 1 a share of the area, above 1 a number of cells, otherwise all of them.</param>
    public List<FilledBlockController> GetSpawnAbleBlocks(int startY, int endY, float percentage)
    {
        var width = LevelController.currentLevelData.Width;
        List<FilledBlockController> cells =
        [
            .. from x in Enumerable.Range(0, width)
               from row in Enumerable.Range(startY, endY - startY + 1)
               let cell = MapController.getBC(x, row, true) as FilledBlockController
               where cell is { IsDigable: true, IsContainItem: false }
               select cell,
        ];
        var wanted = percentage switch
        {
            > 1 => (int)percentage,
            > 0 => (int)(width * (endY - startY) * percentage),
            _ => cells.Count,
        };
        var count = Math.Min(wanted, cells.Count);
        Shaker.Shake(cells, count);
        return cells[..count];
    }

    private static string NameAt(Template template, Vector2 position) =>
        FormattableString.Invariant($"{template.Prototype.Name}_x{position.X + 0}_y{position.Y + 0}");

    private void SpawnRound(FilledBlockController cell, DBDataStone data, bool isUnDestroy)
    {
        var stone = MakeRound(RoundStone, cell.Position, data, isUnDestroy);
        stone.SetToUndropState();
        cell.ContainObject = stone.Object;
        cell.ContainType = ContainObjectType.Stone;
        cell.SetStones(Pack.DecorationForBlock[Scattered(cell.Position, Pack.DecorationForBlock.Length - 1)]);
    }

    private void SpawnSquare(FilledBlockController cell, DBDataStone data, bool isAdmin, bool isFullUndigable)
    {
        var stone = SquareStone.Make(Object, cell.Position);
        stone.Object.Name = NameAt(SquareStone, cell.Position);
        stone.data = data;
        stone.isAdmin = isAdmin;
        stone.IsFullUndigableAdmin = isAdmin && isFullUndigable;
        stone.Sprite.Sprite = SavedOrRandom(isAdmin ? Pack.AdminStones : Pack.SquareStones, data);
        stone.Object.Rotation = QuarterTurn * (1 + Scattered(cell.Position, 3));
        SquareStonesList.Add(stone);
        cell.ContainObject = stone.Object;
        cell.ContainType = isAdmin ? ContainObjectType.AdminStone : ContainObjectType.UndigableStone;
    }

    private DropStoneBehaviour MakeRound(
        Template<DropStoneBehaviour> template, Vector2 position, DBDataStone data, bool isUnDestroy)
    {
        var stone = template.Make(Object, position);
        stone.Object.Name = NameAt(RoundStone, position);
        stone.data = data;
        stone.IsUnDestroy = isUnDestroy;
        var looks = isUnDestroy ? Pack.UndestroyableDropStone : Pack.RoundStones;
        stone.RendererPicture.Sprite = SavedOrRandom(looks, data);
        CircleStonesList.Add(stone);
        return stone;
    }

    private static Sprite SavedOrRandom(Sprite[] choices, DBDataStone data) =>
        Array.Find(choices, sprite => sprite.Name == data.Sprite) ?? Dice.Pick(choices);

    /// <summary>Seems random but depends on the place alone: for looks that the save does not keep.</summary>
    private static int Scattered(Vector2 position, int choices)
    {
        const uint Scatter = 2654435761;
        const int RowStride = 61;
        var cell = (uint)((int)position.X - RowStride * (int)position.Y);
        return (int)(cell * Scatter >> 16) % Math.Max(choices, 1);
    }
}
