namespace Mudpaw.World;

// The random hazards that have placing rules of their own.
public sealed partial class MapGenerator
{
    private const int FirstShellEnemyRow = 3;
    private const int ShellEnemyMargin = 2;

    /// <summary>Nearer the lawn a woken creature would give up at once; it would only be a fright.</summary>
    private const int FirstHiddenEnemyRow = 4;

    /// <summary>Within the eight cells around.</summary>
    private const float NearBox = 1.5f;

    private void DrawThorns(List<FilledBlockController> cells, GroundLayer layer)
    {
        // Thorns hang from the cell above.
        foreach (var cell in cells.Where(cell => FilledAt(cell.Column, cell.Row - 1) is not null))
            DrawTile(GenerateTemplateDesignations.SPS, cell, layer);
    }

    private static void RegisterIncellEnemies(List<FilledBlockController> cells)
    {
        foreach (var cell in cells)
            EnemiesController.Instance.RegisterMonsterInCell(EnemiesController.NewRow(EnemiesTypes.INCELLDIACTIVE, cell.Position));
    }

    /// <summary>
    /// A creature with one point of health sleeps only in plain earth: nothing around its block that could kill it
    /// the moment it wakes, such as spikes, doors, moving blocks or stones, nor a hand-made room or a box. A block
    /// hides one creature at most: digging it wakes only one.
    /// </summary>
    private bool IsUnfitForHiddenEnemy(FilledBlockController cell)
    {
        if (cell.Row < FirstHiddenEnemyRow || blockedBlocks.Contains(cell) || IsNearBox(cell))
            return true;

        if (EnemiesController.Instance.IsEnemyBlock(cell.Position))
            return true;

        for (var column = cell.Column - 1; column <= cell.Column + 1; column++)
        {
            for (var row = cell.Row - 1; row <= cell.Row + 1; row++)
            {
                if (FilledAt(column, row) is not { IsDigable: true, ContainType: ContainObjectType.None or ContainObjectType.Item })
                    return true;
            }
        }

        return false;
    }

    private static bool IsNearBox(BlockController cell) =>
        BoxesAndChestsController.Instance.boxes.Exists(box => Vector2.Distance(box.Position, cell.Position) < NearBox);

    private void DrawIncellEnemies(GroundLayer layer)
    {
        var cells = new Candidates(layer.startDepth, layer.endDepth).Without(IsUnfitForHiddenEnemy);
        foreach (var cell in cells.Take(layer.incellEnemies, "sleeping enemies"))
            DrawTile(GenerateTemplateDesignations.S1, cell, layer);
    }

    /// <summary>
    /// Each sleeps in a free cell, on a stone of its own, in earth that keeps it apart from whatever else could
    /// hurt it: it has but one point of health.
    /// </summary>
    private void DrawShellEnemies(GroundLayer layer)
    {
        var cells = new Candidates(layer.startDepth == 0 ? FirstShellEnemyRow : layer.startDepth, layer.endDepth)
            .Without(blockedBlocks.Contains)
            .Without(cell => Below(cell) is not { IsDigable: true, IsContainItem: false })
            .Without(cell => !IsDeepInEarth(cell, layer));

        for (var i = 0; i < layer.ShellEnemyCount && cells.Take(1, "shell enemies") is [var bed]; i++)
        {
            cells.Without(cell => Math.Abs(cell.Column - bed.Column) <= ShellEnemyMargin
                && Math.Abs(cell.Row - bed.Row) <= ShellEnemyMargin);
            DrawTile(GenerateTemplateDesignations.S3, bed, layer);
            DrawStone(Below(bed), isAdmin: true);
        }
    }

    /// <summary>
    /// No tunnel, trap, door, moving block or hidden creature within two cells, no stone right beside it to fall on
    /// the slug, and far enough from the next layer that its traps cannot come near.
    /// </summary>
    private static bool IsDeepInEarth(FilledBlockController bed, GroundLayer layer)
    {
        if (bed.Row > layer.endDepth - ShellEnemyMargin)
            return false;

        for (var column = bed.Column - ShellEnemyMargin; column <= bed.Column + ShellEnemyMargin; column++)
        {
            for (var row = bed.Row - ShellEnemyMargin; row <= bed.Row + ShellEnemyMargin; row++)
            {
                var isBeside = Math.Abs(column - bed.Column) <= 1 && Math.Abs(row - bed.Row) <= 1;
                var isBelow = column == bed.Column && row == bed.Row + 1;
                if (FilledAt(column, row) is not { } cell || EnemiesController.Instance.IsEnemyBlock(cell.Position))
                    return false;

                if (isBeside && !isBelow && cell.ContainType == ContainObjectType.Stone)
                    return false;
            }
        }

        return true;
    }
}
