/*
 * Gives the registry's partial methods their bodies, so that its shared tile, load, save, blast
 * and kill steps reach slugs and worm lines too.
 */
namespace Mudpaw.Hazards;

// What the registry does alike for the slugs and the lines of worms.
public sealed partial class EnemiesController
{
    static partial void AddShellAndLineTiles(Dictionary<GenerateTemplateDesignations, Action<TilePlace>> tiles)
    {
        AddShellTile(tiles);
        AddLineTile(tiles);
    }

    partial void LoadShellOrLine(DBDataEnemy row)
    {
        // LoadRow sends only SHELL and LINE rows here; any other kind added there would load as a
        // line.
        if (row.Type == EnemiesTypes.SHELL)
            LoadShell(row);
        else
            LoadLine(row);
    }

    partial void SaveShellsAndLines(bool full)
    {
        foreach (var shell in shellEnemies.ToList())
            shell.Save(full);

        foreach (var line in lines.ToList())
            line.Save();
    }

    partial void AddShellAndLineBlocks(Dictionary<Healthable, BlockController?> blocks)
    {
        foreach (var shell in shellEnemies)
            blocks[shell] = MapController.getBC(shell.Body.CenterOfMass);

        foreach (var line in lines)
            blocks[line.enemy] = MapController.getBC(line.enemy.Position);
    }

    /// <summary>
    /// Keeps a true already set for an in-cell creature; ForgetLine runs only when ForgetShell
    /// returns false.
    /// </summary>
    partial void ForgetKilled(AbstractEnemyBehaviour enemy, ref bool isRemoved) =>
        isRemoved |= ForgetShell(enemy) || ForgetLine(enemy);
}
