namespace Mudpaw.World;

// The random hazards that have placing rules of their own.
public sealed partial class MapGenerator
{
    private const int FirstShellEnemyRow = 3;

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

    private void DrawIncellEnemies(GroundLayer layer)
    {
        var cells = new Candidates(layer.startDepth, layer.endDepth);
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
