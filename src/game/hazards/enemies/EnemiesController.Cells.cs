namespace Mudpaw.Hazards;

// The creatures asleep inside blocks are rows alone, each with a warning zone on its block.
public sealed partial class EnemiesController
{
    private const float WarningRadius = 1;

    /// <summary>A row of kind <see cref="EnemiesTypes.INCELLDIACTIVE"/> for each creature asleep in a block.</summary>
    public List<DBDataEnemy> cellsOfIncellEnemies { get; } = [];

    /// <summary>The warning zone on the block of each sleeping row that has one.</summary>
    public Dictionary<DBDataEnemy, SceneObject> cellOfIncellEnemiesColliders { get; } = [];

    /// <summary>Warning zones that wait, switched off, to be used again.</summary>
    public List<SceneObject> cellOfIncellEnemiesCollidersNotEnabled { get; } = [];

    /// <summary>Puts a creature to sleep in a block, with a warning zone while the block is filled.</summary>
    public void RegisterMonsterInCell(DBDataEnemy row)
    {
        (row.PositionX, row.PositionY) = (MathF.Truncate(row.PositionX), MathF.Truncate(row.PositionY));
        cellsOfIncellEnemies.Add(row);
        if (MapController.getBC(new Vector2(row.PositionX, row.PositionY)) is not FilledBlockController block)
            return;

        var zone = TakeWarningZone();
        cellOfIncellEnemiesColliders[row] = zone;
        zone.Position = block.Position;
        zone.Active = true;
    }

    /// <summary>An awake creature goes to sleep in a block: it becomes a row again, and its body goes.</summary>
    public void RegisterMonsterInCell(DBDataEnemy row, IncellEnemyBehaviour enemy)
    {
        RegisterMonsterInCell(row);
        cellEnemies.Remove(enemy);
        DBController.Instance.AddToDeletableList(enemy.data);
        enemy.Object.Active = false;
        enemy.Object.Destroy();
    }

    /// <summary>A sleeping row that the generator leaves; its warning zone comes with the next load.</summary>
    public void SetIncellEnemyToBlock(Vector2 pos) =>
        cellsOfIncellEnemies.Add(NewRow(EnemiesTypes.INCELLDIACTIVE, pos));

    /// <summary>Forgets the creatures asleep in a cell, and gives their zones back to the pool.</summary>
    public void UnregisterMonsterInCell(IVector2 cell)
    {
        var rows = cellsOfIncellEnemies.Where(row => IsAt(row, cell)).ToList();
        foreach (var row in rows)
        {
            DBController.Instance.AddToDeletableList(row);
            if (cellOfIncellEnemiesColliders.Remove(row, out var zone))
            {
                zone.SetParent(Object);
                cellOfIncellEnemiesCollidersNotEnabled.Add(zone);
                zone.Active = false;
            }

            cellsOfIncellEnemies.Remove(row);
        }
    }

    /// <summary>Whether a creature sleeps in the block nearest a position.</summary>
    public bool IsEnemyBlock(Vector2 pos)
    {
        var cell = new IVector2(pos);
        return cellsOfIncellEnemies.Exists(row => IsAt(row, cell));
    }

    private static bool IsAt(DBDataEnemy row, IVector2 cell) => row.PositionX == cell.x && row.PositionY == cell.y;

    private void OnCellBlown(BlockController cell)
    {
        if (IsEnemyBlock(cell.Position))
            UnregisterMonsterInCell(new IVector2(cell.Position));
    }

    private SceneObject TakeWarningZone()
    {
        if (cellOfIncellEnemiesCollidersNotEnabled is [var idle, ..])
        {
            cellOfIncellEnemiesCollidersNotEnabled.RemoveAt(0);
            return idle;
        }

        var zone = Object.AddChild(new SceneObject("HiddenEnemy") { Layer = Layers.DogZones });
        zone.Add(new CircleCollider { Radius = WarningRadius, IsZone = true });
        zone.Add(new EnemyStatsInvoker());
        return zone;
    }
}
