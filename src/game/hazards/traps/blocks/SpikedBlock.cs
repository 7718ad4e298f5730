namespace Mudpaw.Hazards;

/// <summary>
/// What the sliding and the looping block have in common: a spiked body that moves on each physics step, the row it
/// is saved in, and the list of the location's blocks of its kind, by which they are saved and blown up.
/// </summary>
public abstract class SpikedBlock<TBlock, TRow> : ICanBeInTemplate
    where TBlock : SpikedBlock<TBlock, TRow>
    where TRow : DBDataAbstract, new()
{
    private TRow? row;
    private bool isGoing;

    public required Body rb { get; init; }

    public required SceneObject spikePart { get; init; }

    public required GuidForObject guidForObject { get; init; }

    public float speedMove { get; init; }

    public float _damage { get; init; }

    public Guid ItemGUID => guidForObject.ItemGUID;

    public string ItemGUIDString => guidForObject.ItemGUIDString;

    /// <summary>Its row; none until its first save. Setting it puts the block where the row says.</summary>
    public TRow? data
    {
        get => row;
        set
        {
            row = value;
            if (value is not null)
                LoadData(value);
        }
    }

    public abstract Vector2 moveVector { get; }

    /// <summary>The location's blocks of this kind.</summary>
    protected static List<TBlock> All { get; } = [];

    public static void SaveAll()
    {
        foreach (var block in All)
            block.Save();
    }

    /// <summary>Copies the template into a cell. It keeps the way that the template has.</summary>
    public override void Spawn(float posX, float posY, IReadOnlyList<KeyValuePairSer> spawnParam)
    {
        var position = new Vector2(posX, posY);
        MapController.Instance.ExplodeZone(0, position, sourceIsGeneration: true);
        Object.Origin!.Make(Map.Instance.Object, position);
    }

    public abstract void CheckChange();

    public void Move()
    {
        CheckChange();
        rb.Velocity = moveVector;
    }

    public void Save()
    {
        row ??= new TRow();
        WriteRow(row);
        DBController.Instance.AddObject(row);
    }

    /// <summary>Blown up: gone at the end of the frame, and its row with it.</summary>
    public new void Destroy()
    {
        if (isGoing)
            return;

        isGoing = true;
        Run(Remove());
    }

    /// <summary>
    /// What the location's saves, blasts and map openings do to the blocks of this kind; the kind adds how they are
    /// loaded and drawn.
    /// </summary>
    protected static MapOccupantKind OccupantNamed(string name) => new(name)
    {
        MapOpened = () => All.Clear(),
        LoadedAt = LoadStage.BeforePaths,

        // They never stand still, so every save writes where they are.
        SavedAt = SaveMoments.Every,
        Save = _ => SaveAll(),
        CellBlasted = DestroyAt,
    };

    /// <summary>
    /// Makes a block of each saved row that passes its check; the check tells where the block stands. A row that fails
    /// it is passed over.
    /// </summary>
    protected static void LoadAll(TemplateLibrary.TemplateType kind, Func<TRow, Vector2> placeOf)
    {
        All.Clear();
        var template = TemplateLibrary.Get(kind).template;
        foreach (var row in DBController.Instance.GetObjects<TRow>(LevelController.currentLevel) ?? [])
        {
            SavedRows.LoadOrSkip(row, saved =>
                template!.Make(Map.Instance.Object, placeOf(saved)).Get<TBlock>().data = saved);
        }
    }

    /// <summary>Blows up a drawn cell, and gives the template that its tile names, or the location's own.</summary>
    protected static Template? ClearCell(TilePlace at, TemplateLibrary.TemplateType kind)
    {
        MapController.Instance.ExplodeZone(0, at.Position, sourceIsGeneration: true);
        return at.Tile.name is { } name ? HazardTemplates.Named(name) : TemplateLibrary.Get(kind).template;
    }

    /// <summary>Puts the block where its row says.</summary>
    protected abstract void LoadData(TRow saved);

    /// <summary>Writes where the block is, and where it is going, into its row.</summary>
    protected abstract void WriteRow(TRow saved);

    protected override void OnPhysicsStep() => Move();

    protected override void OnWake()
    {
        base.OnWake();
        All.Add((TBlock)this);
    }

    protected override void OnDestroy() => All.Remove((TBlock)this);

    private static void DestroyAt(Vector2 cell)
    {
        foreach (var block in All.ToList())
        {
            if (new IVector2(block.Position) == new IVector2(cell))
                block.Destroy();
        }
    }

    private IEnumerator<Wait> Remove()
    {
        yield return Wait.EndOfFrame;
        DBController.Instance.AddToDeletableList(data);
        All.Remove((TBlock)this);
        Object.Destroy();
    }
}
