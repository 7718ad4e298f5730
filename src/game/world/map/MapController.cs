namespace Mudpaw.World;

/// <summary>The current location's map. A cell's centre is at (column, -row).</summary>
public sealed partial class MapController : Singleton<MapController>
{
    public static AbstractLocationData currentLocation => LevelController.currentLevelData;

    public static LocationGraphicPack CurrentGraphicPack => currentLocation.graphicPack;

    public static int MAP_WIDTH => currentLocation.Width;

    public static int MAP_HEIGTH => currentLocation.Height;

    /// <summary>Holds the cells.</summary>
    public required SceneObject ParentInHierarchy { get; init; }

    public static SceneObject Build()
    {
        var root = new SceneObject("Map");
        root.Add(new Map());
        root.Add(new TemplateLibrary());
        root.AddChild("SpritePool").Add(new SpritePool());
        root.AddChild(StoneTemplates.BuildController());
        root.AddChild(BoxesAndChestsController.Build());
        root.AddChild(DoorsController.Build());
        root.AddChild(PassageSetup.Build());
        root.AddChild(CellPathfind.Build());
        root.AddChild(EnemiesController.Build());
        root.AddChild("Walls").Add(new AdminWallController());
        root.Add(new MapController { ParentInHierarchy = root.AddChild("Cells") });
        return root;
    }

    /// <summary>The cell in column x. With <paramref name="valid"/> y is its row, without it its world y.</summary>
    public static BlockController? getBC(int x, int y, bool valid) =>
        Map.Existing?.GetBlockController(x, valid ? y : -y);

    /// <summary>The cell at a world position, cut towards zero and not rounded.</summary>
    public static BlockController? getBC(Vector2 position)
    {
        getIndex(position, out var column, out var row);
        return getBC(column, row, true);
    }

    public static void getIndex(Vector2 position, out int x, out int y) => (x, y) = ((int)position.X, -(int)position.Y);

    public static bool IsSideBorder(int x) => x == 0 || x == MAP_WIDTH - 1;

    public static bool IsTopBorder(int y) => y == 0;

    public static bool IsBottomBorder(int y) => y == MAP_HEIGTH;

    public static bool IsBorder(int x, int y) => IsTopBorder(y) || IsBottomBorder(y) || IsSideBorder(x);

    /// <summary>The tint of the clods at a depth, given as a row or as a world y.</summary>
    public Color GetDigAnimation(int pos) => LayerTypeAt(Math.Abs(pos)).digAnimation;

    /// <summary>Whether a shell enemy could sleep in a cell.</summary>
    public bool CanSetEnemy(FilledBlockController? block)
    {
        if (block is not { IsDigable: true } || GetNeighbour(block.Position, Direction.Down) is not { } below)
            return false;

        return below.ContainType is ContainObjectType.AdminStone or ContainObjectType.Stone
            || (below.IsDigable && !IsPosInDino(block.Position) && !IsPosInDino(below.Position));
    }
}
