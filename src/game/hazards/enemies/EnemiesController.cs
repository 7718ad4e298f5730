namespace Mudpaw.Hazards;

/// <summary>
/// The creatures of the current location: it makes, loads and saves them, keeps those that sleep inside blocks as
/// rows alone, and passes the dog's and the map's news on to them.
/// </summary>
public sealed partial class EnemiesController : Component, IEnemyRegistry
{
    private const float KillDestroyDelay = 0.1f;

    private static readonly Vector2 OutOfPlay = new(-100, -100);

    public EnemiesController() => IEnemyRegistry.Existing = this;

    public static EnemiesController Instance =>
        Existing ?? throw new InvalidOperationException("There is no EnemiesController in the loaded scenes.");

    public static EnemiesController? Existing => IEnemyRegistry.Existing as EnemiesController;

    /// <summary>
    /// Creatures load after the cell paths, which they walk at once. Every save writes them: an awake creature moves.
    /// </summary>
    public static MapOccupantKind Occupant { get; } = new("enemies")
    {
        Records = [new DBDataEnemy()],
        LoadedAt = LoadStage.AfterPaths,
        Load = () => Instance.Load(),
        SavedAt = SaveMoments.Every,
        Save = moment => Existing?.NewSave(moment == SaveMoments.Full),
        CellBlown = cell => Existing?.OnCellBlown(cell),
        TemplateEnded = () => Existing?.TemplateEnded(),
        Tiles = TileDrawings(),
        Objects = new Dictionary<string, Func<ICanBeInTemplate>>
        {
            ["IncellEnemy"] = () => Instance.inCellEnemyTemplate.Prototype,
        },
    };

    public required Template<IncellEnemyBehaviour> inCellEnemyTemplate { get; init; }

    /// <summary>Every awake in-cell creature.</summary>
    public List<IncellEnemyBehaviour> cellEnemies { get; } = [];

    public static SceneObject Build() => new SceneObject("Enemies").Add(new EnemiesController
    {
        inCellEnemyTemplate = new(IncellEnemyTemplate.Build),
    }).Object;

    /// <summary>A new row of a kind, for the current location.</summary>
    public static DBDataEnemy NewRow(EnemiesTypes type, Vector2 position) =>
        new() { Type = type, PositionX = position.X, PositionY = position.Y };

    public void Load()
    {
        foreach (var row in DBController.Instance.GetObjects<DBDataEnemy>(LevelController.currentLevel) ?? [])
            SavedRows.LoadOrSkip(row, LoadRow);
    }

    /// <summary>Writes the creatures, and the rows of those asleep in blocks that are new since the last save.</summary>
    public void NewSave(bool full)
    {
        SaveShellsAndLines(full);
        foreach (var enemy in cellEnemies.ToList())
            enemy.Save(full);

        foreach (var row in cellsOfIncellEnemies.Where(row => row.OID == DBDataAbstract.NotStored))
            DBController.Instance.AddObject(row);
    }

    /// <summary>An in-cell creature from its saved row, not yet restored to what the row says.</summary>
    public IncellEnemyBehaviour SpawnIncellEnemy(DBDataEnemy data)
    {
        var enemy = inCellEnemyTemplate.Make(Object, new Vector2(data.PositionX, data.PositionY));
        cellEnemies.Add(enemy);
        enemy.data = data;
        return enemy;
    }

    /// <summary>Wakes the creature that sleeps in a block which has just been dug out.</summary>
    /// <param name="state">Not used.</param>
    public void SpawnInCellEnemy(Vector2 pos, EnemyState state = EnemyState.Sleep)
    {
        var enemy = inCellEnemyTemplate.Make(Object, pos);
        enemy.data = NewRow(EnemiesTypes.INCELLACTIVE, pos);
        cellEnemies.Add(enemy);
        UnregisterMonsterInCell(new IVector2(pos));
        enemy.WakeUp();
    }

    /// <summary>Counts a creature's death once, and takes it out of play.</summary>
    public void OnKillEnemy(AbstractEnemyBehaviour enemy)
    {
        if (enemy.IsKilled)
            return;

        enemy.IsKilled = true;
        AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.KILL_ENEMY, 1);
        DBController.Instance.AddToDeletableList(enemy.data);
        StopEverything(enemy);

        var isRemoved = false;
        if (enemy is IncellEnemyBehaviour incell)
        {
            cellEnemies.Remove(incell);
            incell.Position = OutOfPlay;
            isRemoved = true;
        }

        ForgetKilled(enemy, ref isRemoved);
        if (isRemoved)
            enemy.Object.Destroy(afterSeconds: KillDestroyDelay);
    }

    /// <summary>Where each creature in play is, for a blast to hurt those in its cells.</summary>
    public Dictionary<Healthable, BlockController?> GetActiveEnemiesBlocks()
    {
        var blocks = new Dictionary<Healthable, BlockController?>();
        AddShellAndLineBlocks(blocks);
        foreach (var enemy in cellEnemies)
            blocks[enemy] = MapController.getBC(enemy.Body.CenterOfMass);

        return blocks;
    }

    private static Dictionary<GenerateTemplateDesignations, Action<TilePlace>> TileDrawings()
    {
        var tiles = new Dictionary<GenerateTemplateDesignations, Action<TilePlace>>
        {
            [GenerateTemplateDesignations.S1] = at => Instance.SetIncellEnemyToBlock(at.Position),
        };
        AddShellAndLineTiles(tiles);
        return tiles;
    }

    /// <summary>No routine or delayed call of a dead creature is left to act on it.</summary>
    private static void StopEverything(AbstractEnemyBehaviour enemy)
    {
        enemy.StopRoutines();
        enemy.CancelDelayed();
        enemy.animator.StopRoutines();
        enemy.animator.CancelDelayed();
        enemy.animator.StopSound();
        enemy.Body.Velocity = Vector2.Zero;
        enemy.Enabled = false;
    }

    private void LoadRow(DBDataEnemy row)
    {
        switch (row.Type)
        {
            case EnemiesTypes.INCELLACTIVE:
                SpawnIncellEnemy(row).Load(row);
                break;
            case EnemiesTypes.INCELLDIACTIVE:
                RegisterMonsterInCell(row);
                break;
            case EnemiesTypes.SHELL or EnemiesTypes.LINE:
                LoadShellOrLine(row);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(row), row.Type, "There is no such kind of creature.");
        }
    }

    private void TemplateEnded() => FlushLines();

    // The shell creatures and the lines have their own part of the registry; without it, none are made.
    static partial void AddShellAndLineTiles(Dictionary<GenerateTemplateDesignations, Action<TilePlace>> tiles);

    partial void LoadShellOrLine(DBDataEnemy row);

    partial void SaveShellsAndLines(bool full);

    partial void FlushLines();

    partial void AddShellAndLineBlocks(Dictionary<Healthable, BlockController?> blocks);

    /// <summary>Takes a killed shell creature or line out of its list, and says whether it did.</summary>
    partial void ForgetKilled(AbstractEnemyBehaviour enemy, ref bool isRemoved);
}
