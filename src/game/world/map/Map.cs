/*
 * Keeps the current location's cells in a two-dimensional array and makes new ones from templates.
 * Init must size the array before cells can be stored; GetBlockController and SetBlockController
 * then go through Contains, so a place outside the map reads as null and a write to it is dropped.
 * It also asks the save whether this location has a map already, which MapController uses to
 * choose between loading and generating.
 */
namespace Mudpaw.World;

/// <summary>The grid of the current location's cells, by column and row.</summary>
public sealed partial class Map : Singleton<Map>
{
    /// <summary>
    /// One row high, so that Height is 0 and Contains refuses any cell until Init has run.
    /// </summary>
    private BlockController?[,] blockMap = new BlockController?[0, 1];

    private int Width => blockMap.GetLength(0);

    /// <summary>The grid has one more row, below the map, that stays empty.</summary>
    private int Height => blockMap.GetLength(1) - 1;

    public void Init() => SetSize(MapController.MAP_WIDTH, MapController.MAP_HEIGTH);

    public void SetSize(int width, int height) => blockMap = new BlockController?[width, height + 1];

    /// <summary>
    /// Hands out the live array with its extra row of nulls, so callers must expect null cells.
    /// SetSize replaces the array, and a reference kept from before goes stale.
    /// </summary>
    public BlockController?[,] GetBlockMap() => blockMap;

    /// <summary>
    /// False can also mean that the read failed, so the caller checks DBController.Failure before
    /// it treats the location as new.
    /// </summary>
    public bool LoadIfPossible() => DBController.Instance.GetObjectsAny<DBDataUBlock>(LevelController.currentLevel);

    /// <summary>The save holds what a new map of this location would write, so a new one would double it.</summary>
    public bool IsKnownToBeSaved()
    {
        var db = DBController.Instance;
        var level = LevelController.currentLevel;
        var wasPlayedHere = db.GetParamData(SaveController.MAP_GENERATED, 0) is not null
            && db.GetParamData(SaveController.PLAYER_CONTROLLER_POSITION_X, level) is not null;
        return wasPlayedHere
            || db.GetObjectsAny<DBDateItem>(level)
            || db.GetObjectsAny<DBDataBox>(level)
            || db.GetObjectsAny<DBDataStone>(level)
            || db.GetObjectsAny<DBDataDoor>(level);
    }

    public bool Contains(int column, int row) => column >= 0 && column < Width && row >= 0 && row < Height;

    public BlockController? GetBlockController(int i, int j) => Contains(i, j) ? blockMap[i, j] : null;

    public void SetBlockController(int i, int j, BlockController bc)
    {
        // A cell made at row MAP_HEIGTH, the bottom border, is dropped here: it is in the scene
        // but not in the grid.
        if (Contains(i, j))
            blockMap[i, j] = bc;
    }

    /// <summary>The filled cells from startX to before endX, and from world y startY down to endY.</summary>
    public List<FilledBlockController> GetBlocks(
        int startX,
        int endX,
        int startY,
        int endY,
        IReadOnlyCollection<int> excludeY,
        Func<FilledBlockController, bool> otherFilter)
    {
        List<FilledBlockController> found = [];
        for (var x = startX; x < endX; x++)
        {
            for (var y = startY; y >= endY; y--)
            {
                // Rows are world y negated, and excludeY holds world y too: startY -2 and endY -4
                // visit rows 2, 3 and 4.
                if (GetBlockController(x, -y) is FilledBlockController cell
                    && !excludeY.Contains(y)
                    && otherFilter(cell))
                {
                    found.Add(cell);
                }
            }
        }

        return found;
    }

    public EmptyBlockController.RandomSprites GetRandomBorderSprites()
    {
        var count = MapController.CurrentGraphicPack.SideBorders.Length;
        return new(Dice.Range(0, count), Dice.Range(0, count), Dice.Range(0, count), Dice.Range(0, count));
    }

    /// <summary>Makes a cell from its saved record.</summary>
    public T Init<T>(DBDataUBlock block)
        where T : BlockController
    {
        if (block is null)
            throw new ArgumentNullException(nameof(block), "Block is null");

        var cell = Make<T>();
        cell.LoadFromXElement(block);
        return cell;
    }

    /// <summary>Makes a cell with a new record.</summary>
    public T Init<T>(Vector2 position)
        where T : BlockController
    {
        var cell = Make<T>();
        cell.CreateElement();
        cell.SetPosition(position);
        // Needs the position set above. A cell already filed at this place is replaced, not
        // destroyed.
        SetBlockController(cell.Column, cell.Row, cell);
        return cell;
    }

    public void CheckAllBlocksNeighbours()
    {
        foreach (var cell in blockMap)
            cell?.CheckNeighbours();
    }

    private static T Make<T>()
        where T : BlockController
    {
        // Any type but the two named gets the empty template, so a new kind of cell needs a case
        // here.
        Template template = typeof(T) == typeof(FilledBlockController) ? BlockTemplates.Filled
            : typeof(T) == typeof(TopBlockController) ? BlockTemplates.Top
            : BlockTemplates.Empty;

        return template.Make(MapController.Instance.ParentInHierarchy).Get<T>();
    }
}
