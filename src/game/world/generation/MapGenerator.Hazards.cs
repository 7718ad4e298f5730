namespace Mudpaw.World;

// The random hazards that have placing rules of their own.
public sealed partial class MapGenerator
{
    private const int FirstShellEnemyRow = 3;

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
    /// the moment it wakes, such as spikes, doors, moving blocks or stones, nor a hand-made room or a box.
    /// </summary>
    private bool IsUnfitForHiddenEnemy(FilledBlockController cell)
    {
        if (cell.Row < FirstHiddenEnemyRow || blockedBlocks.Contains(cell) || IsNearBox(cell))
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

    /// <summary>Each sleeps in a free cell, on a stone of its own.</summary>
    private void DrawShellEnemies(GroundLayer layer)
    {
        var cells = new Candidates(layer.startDepth == 0 ? FirstShellEnemyRow : layer.startDepth, layer.endDepth)
            .Without(blockedBlocks.Contains)
            .Without(cell => Below(cell) is not { IsDigable: true, IsContainItem: false });

        for (var i = 0; i < layer.ShellEnemyCount && cells.Take(1, "shell enemies") is [var bed]; i++)
        {
            cells.Without(cell => cell.Column == bed.Column && Math.Abs(cell.Row - bed.Row) <= 1);
            DrawTile(GenerateTemplateDesignations.S3, bed, layer);
            DrawStone(Below(bed), isAdmin: true);
        }
    }
}
