/*
 * Genereate is a coroutine that yields between rows and layers, so the work is spread over frames.
 * It works from the fixed to the random: ground, surface or whole map, rooms, dinos, then stones,
 * finds and sleeping creatures. Rooms and dinos reserve their cells in blockedBlocks, which the
 * later random steps consult, so they must be placed first. The small helpers at the end turn
 * columns and rows into cells and stones for the other steps.
 */
namespace Mudpaw.World;

/// <summary>Builds a location's map on the first visit: ground, hand-made rooms, then random content.</summary>
public sealed partial class MapGenerator(AbstractLocationData currentLocation)
{
    /// <summary>Cells that random content keeps out of.</summary>
    private readonly HashSet<FilledBlockController> blockedBlocks = [];

    private GroundLayer[] layers => currentLocation.layers;

    /// <summary>Fills the grid, which must be empty. Nothing but the fossils is saved here.</summary>
    public IEnumerator<Wait> Genereate()
    {
        var map = MapController.Instance;
        // Runs one row past the last: with a Height of 90, rows 0 to 90 are filled.
        for (var row = 0; row <= currentLocation.Height; row++)
        {
            FillRow(row);
            // Filling takes progress from 50 to 60: row 45 of 90 gives 55.
            map.loadingProgress = Maths.Lerp(50, 60, (float)row / currentLocation.Height);
            yield return Wait.Frame;
        }

        DrawFixedParts();
        foreach (var layer in layers)
        {
            foreach (var template in layer.chestTemplates)
                DrawTemplate(layer, template);

            yield return Wait.Frame;
        }

        foreach (var (index, dino) in currentLocation.dinos.Index())
            GenerateDino(index, dino);

        // Stones and boxes go into all layers before any finds, since later checks look at
        // neighbouring cells, which may belong to the next layer.
        foreach (var layer in layers)
            DrawAllForLayer(layer);

        map.loadingProgress = 70;
        DrawPreCreatedItems();
        foreach (var layer in layers)
        {
            DrawAllItemForLayer(layer);
            yield return Wait.Frame;
        }

        // Comes last because a creature's cell is judged by what lies in the eight cells around
        // it, which must be settled by then.
        foreach (var layer in layers)
            DrawIncellEnemies(layer);

        map.loadingProgress = 80;
    }

    /// <summary>
    /// Null also stands for a cell that holds another kind of block, so callers can treat it as "no
    /// earth here".
    /// </summary>
    private static FilledBlockController? FilledAt(int column, int row) =>
        MapController.getBC(column, row, true) as FilledBlockController;

    private static FilledBlockController? Below(BlockController cell) => FilledAt(cell.Column, cell.Row + 1);

    private static void Clear(Vector2 position) =>
        MapController.Instance.ExplodeZone(0, position, sourceIsGeneration: true);

    private static void DrawStone(
        FilledBlockController? cell,
        bool isCircle = false,
        bool isAdmin = false,
        bool IsFullUndigableAdmin = false,
        bool unDestroy = false)
    {
        // The same flags go into the record and into the spawn call; a new flag has to be given to
        // both.
        var record = new DBDataStone
        {
            Circle = isCircle,
            IsAdmin = isAdmin,
            IsFullUndigableAdmin = IsFullUndigableAdmin,
            IsUnDestroy = unDestroy,
        };
        StonesController.Instance.SpawnStone(cell, isCircle, isAdmin, IsFullUndigableAdmin, record, unDestroy);
    }

    private void FillRow(int row)
    {
        // The extra bottom row has no layer of its own and borrows the type of the row above it.
        var type = MapController.LayerTypeAt(Math.Min(row, currentLocation.Height - 1));
        for (var column = 0; column < currentLocation.Width; column++)
            MapController.Instance.InitFilledBlockController(column, row, type);
    }

    /// <summary>A hand-drawn map, or the foundations and holes of a generated one's surface.</summary>
    private void DrawFixedParts()
    {
        if (currentLocation is PreCreatedLocationData { template: var whole })
        {
            // The map goes through DrawGenerateTemplate directly, so blockedLayers has no effect
            // here and only its BB tiles reserve cells.
            var corner = whole.notRandomPos ? whole.notRandomPosCpprds : Vector2.Zero;
            DrawGenerateTemplate(whole, (int)corner.X, (int)corner.Y, layers[0]);
        }
        else if (currentLocation.bgData is { } surface)
        {
            foreach (var column in surface.buildingsStonesArray)
                DrawStone(FilledAt(column, 0), isAdmin: true);

            foreach (var column in surface.emptyCellsArray)
                Clear(new Vector2(column, 0));
        }
    }

    private void GenerateDino(int index, DinoData data)
    {
        var corner = new IVector2(
            Dice.Range(data.positionXRandomBorders.x, data.positionXRandomBorders.y),
            Dice.Range(data.positionYRandomBorders.x, data.positionYRandomBorders.y));
        var record = new DBParametrData(data.SaveID, LevelController.currentLevel);
        // The corner goes into the record before the record is passed on and added to the
        // database.
        record.SetObjectContinedObject(corner);
        MapController.Instance.SetDinoPosition(index, corner, record);
        MapController.Instance.ShowOpenPieces(corner, data);
        DBController.Instance.AddObject(record);
        // Reserves the whole skeleton, not just the pieces that show, against stones and boxes.
        Block(corner.x, corner.y, data.Width, data.Height);
    }

    /// <summary>
    /// Rows count downward but y grows upward: row 10 with a height of 2 gives the y bounds -10 and
    /// -11. Overlapping areas do no harm, as the set holds a cell once.
    /// </summary>
    private void Block(int column, int row, int width, int height) => blockedBlocks.UnionWith(
        Map.Instance.GetBlocks(column, column + width, -row, 1 - row - height, [], static _ => true));
}
