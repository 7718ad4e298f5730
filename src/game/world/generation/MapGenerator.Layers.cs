/*
 * Fills a layer in two passes, each drawing from a shuffled pool of free cells that shrinks as
 * things are placed. DrawAllForLayer lays the key, stones and boxes, and DrawAllItemForLayer later
 * adds finds, idols, traps and creatures. Within a pool a cell is used once, so the order of the
 * calls decides who gets the cells when they run short. The passes share no pool, only the map
 * itself and blockedBlocks.
 */
namespace Mudpaw.World;

// Scatters stones, boxes and finds over each ground layer.
public sealed partial class MapGenerator
{
    private const int DeepestRoundStoneRow = 88;

    /// <summary>Finds of older saves may also lie in rooms, in fossils and under round stones.</summary>
    private const int FirstVersionWithKeptRooms = 2127;

    /// <summary>The lawn's own row stays plain.</summary>
    private static Candidates FreeCells(GroundLayer layer) => new(Math.Max(layer.startDepth, 1), layer.endDepth);

    private static void DrawItem(ItemCountEntry entry, FilledBlockController cell) =>
        ItemsController.Existing?.SpawnItem(cell, entry.item.Object);

    private void DrawAllForLayer(GroundLayer layer)
    {
        var cells = FreeCells(layer);
        // The key is drawn before blocked cells are dropped, so it may lie inside a hand-made
        // room.
        if (layer.keyGround is not null)
            cells.Take(1, "keys").ForEach(cell => DrawKey(layer, cell));

        cells.Without(blockedBlocks.Contains);
        foreach (var cell in cells.Take(layer.BlocksCount, "square stones"))
            DrawStone(cell);

        // Tested only now, so that the ground below is seen as the square stones left it.
        cells.Without(cell => cell.Row > DeepestRoundStoneRow || Below(cell) is not { IsDigable: true });
        // Read before the round stones use up cells: it tells whether the layer had any place fit
        // for one. Without such a place the layer gets no boxes either.
        var hasRoom = cells.Count > 0;
        DrawRoundStones(cells.Take(layer.StonesCount, "round stones"), unDestroy: false);
        DrawRoundStones(cells.Take(layer.UndestroyableDropStone, "hard round stones"), unDestroy: true);
        if (hasRoom)
            DrawBoxes(layer);
    }

    private void DrawRoundStones(List<FilledBlockController> cells, bool unDestroy)
    {
        foreach (var cell in cells)
        {
            DrawStone(cell, isCircle: true, unDestroy: unDestroy);
            // Reserves the stone's cell and the one under it: for a stone in row 10, rows 10 and
            // 11.
            Block(cell.Column, cell.Row, 1, 2);
        }
    }

    private void DrawBoxes(GroundLayer layer)
    {
        var kinds = new CountedPool<BoxTypes>(layer.boxes.Select(entry => (entry.type, entry.count)));
        var cells = FreeCells(layer).Without(blockedBlocks.Contains).Without(LiesOnSquareStone);

        // The cells are shuffled, so the first box is as good a hiding place for the key as any.
        foreach (var (index, cell) in cells.Take(kinds.Total, "boxes").Index())
            BoxesAndChestsController.Instance.SpawnBox(cell.Position, index == 0 ? layer.keyBox : null, kinds.Draw());

        // In the layer's last row the cell below is not looked at, so a box may go there whatever
        // lies beneath.
        bool LiesOnSquareStone(FilledBlockController cell) =>
            cell.Row < layer.endDepth
            && Below(cell)?.ContainType is ContainObjectType.UndigableStone or ContainObjectType.AdminStone;
    }

    private static void DrawKey(GroundLayer layer, FilledBlockController? cell)
    {
        if (layer.keyGround is { } guid && cell is not null)
            BoxesAndChestsController.Instance.SpawnKey(guid, cell);
    }

    private void DrawPreCreatedItems()
    {
        if (currentLocation is not PreCreatedLocationData { items: var items })
            return;

        // One pool serves all entries, so no two finds are given the same cell.
        var cells = new Candidates(1, currentLocation.Height - 1);
        foreach (var entry in items)
        {
            foreach (var cell in cells.Take(entry.count, "finds"))
                DrawItem(entry, cell);
        }
    }

    private void DrawAllItemForLayer(GroundLayer layer)
    {
        var cells = FreeCells(layer);
        if (DBController.Instance.GetGameVersion() >= FirstVersionWithKeptRooms)
            cells.Without(blockedBlocks.Contains);

        var kinds = new CountedPool<ItemCountEntry>(layer.items.Select(entry => (entry, entry.count)));
        foreach (var cell in cells.Take(kinds.Total, "finds"))
            DrawItem(kinds.Draw(), cell);

        Scatter(layer.crystalsCount, GenerateTemplateDesignations.CR);
        Scatter(layer.Thicket, GenerateTemplateDesignations.TH);
        // Must be compared before Scatter shrinks the pool. If 5 floors are wanted and 3 cells are
        // left, 3 are drawn and the kinds after them are left out.
        var floorsFit = layer.FailingFloor <= cells.Count;
        Scatter(layer.FailingFloor, GenerateTemplateDesignations.FF);
        if (!floorsFit)
            return;

        Scatter(layer.Splitter, GenerateTemplateDesignations.IDL1);
        Scatter(layer.Turret, GenerateTemplateDesignations.IDL3);
        Scatter(layer.Poisoner, GenerateTemplateDesignations.IDL2);
        // A cell with nothing filled above it is used up without thorns, so fewer may appear than
        // the layer asks for.
        DrawThorns(cells.Take(layer.Thorns, "thorns"), layer);
        Scatter(layer.rollBallsCount, GenerateTemplateDesignations.RB);
        RegisterIncellEnemies(cells.Without(IsUnfitForHiddenEnemy).Take(layer.IncellEnemyCount, "hidden enemies"));
        // Comes after the hidden enemies are registered, because it keeps its distance from them.
        // It makes its own pool, as its rules for a cell are stricter.
        DrawShellEnemies(layer);
        // Keeps a true that was set earlier.
        IDogSleep.SleepAfterLoad |= currentLocation.sleepAfterGenerate;

        void Scatter(int count, GenerateTemplateDesignations kind)
        {
            foreach (var cell in cells.Take(count, $"of kind {kind}"))
                DrawTile(kind, cell, layer);
        }
    }
}
