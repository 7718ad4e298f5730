/*
 * Moves stones between database rows and the scene: loading spreads the rows over frames and
 * respawns each through Restore, while saving has every listed stone write itself, square ones
 * only in a full save.
 */
namespace Mudpaw.World;

public sealed partial class StonesController
{
    private const int RowsPerFrame = 10;

    /// <summary>Brings back the saved stones of the current location. Its cells must exist.</summary>
    public IEnumerator<Wait> LoadIfPossible()
    {
        var rows = DBController.Instance.GetObjects<DBDataStone>(LevelController.currentLevel) ?? [];
        for (var i = 0; i < rows.Count; i++)
        {
            // The wait comes before each tenth row, so the first frame restores nine rows and
            // later ones ten.
            if ((i + 1) % RowsPerFrame == 0)
                yield return Wait.Frame;

            Restore(rows[i]);
        }
    }

    /// <summary>Writes the stones that can have moved, or with <paramref name="full"/> all of them.</summary>
    public void Save(bool full)
    {
        foreach (var stone in CircleStonesList)
            stone.Save(full);

        if (!full)
            return;

        foreach (var stone in SquareStonesList)
            stone.Save();
    }

    public void NewSave() => Save(full: false);

    private void Restore(DBDataStone row)
    {
        // Only a Y below 0 makes a free stone; a round row at exactly 0 goes to its cell.
        if (row is { Circle: true, PositionY: < 0 })
        {
            SpawnCircleStoneFree(row.PositionX, row.PositionY, row, row.Sprite, row.IsUnDestroy);
            return;
        }

        // A row whose cell is not filled is skipped and yields no stone.
        if (MapController.getBC((int)row.PositionX, (int)row.PositionY, true) is not FilledBlockController cell)
            return;

        SpawnStone(cell, row.Circle, row.IsAdmin, row.IsFullUndigableAdmin, row, row.IsUnDestroy);
        if (row.Circle)
            MapController.Instance.StoneCheckAndDrop(cell, sourceIsGeneration: false);
    }
}
