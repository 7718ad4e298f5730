namespace Mudpaw.EnemyObject.Idol;

// The idols of the location: placing, loading, saving and blowing up.
public partial class IdolBehaviour
{
    public static List<IdolBehaviour> instanceList { get; } = [];

    /// <summary>
    /// An idol changes only when it turns, and a few are cheap to write: each is written by the save after a new
    /// map and by the save when the game goes away, so the auto-save is spared.
    /// </summary>
    public static MapOccupantKind Occupant { get; } = new("idols")
    {
        Records = [new DBDataIdol()],
        MapOpened = instanceList.Clear,
        LoadedAt = LoadStage.BeforePaths,
        Load = Load,
        SavedAt = SaveMoments.Full | SaveMoments.OnExit,
        Save = _ => SaveAll(),
        CellBlasted = DestroyAt,
        Tiles = new Dictionary<GenerateTemplateDesignations, Action<TilePlace>>
        {
            [GenerateTemplateDesignations.IDL1] = at => GenerateTile(at, IdolType.splitter),
            [GenerateTemplateDesignations.IDL2] = at => GenerateTile(at, IdolType.poisoner),
            [GenerateTemplateDesignations.IDL3] = at => GenerateTile(at, IdolType.turret),
        },
        Templates = new Dictionary<string, Func<Template>>
        {
            [IdolTemplates.SplitterName] = () => IdolTemplates.Splitter,
            [IdolTemplates.TurretName] = () => IdolTemplates.Turret,
            [IdolTemplates.PoisonerName] = () => IdolTemplates.Poisoner,
        },
        Objects = new Dictionary<string, Func<ICanBeInTemplate>>
        {
            [IdolTemplates.SplitterName] = () => IdolTemplates.Splitter.Prototype,
            [IdolTemplates.TurretName] = () => IdolTemplates.Turret.Prototype,
            [IdolTemplates.PoisonerName] = () => IdolTemplates.Poisoner.Prototype,
        },
    };

    /// <summary>Places an idol of a kind in a cell that the generator has emptied, facing either way.</summary>
    public static void Generate(float posX, float posY, IdolType idolType)
    {
        if (Make(idolType, new Vector2(posX, posY)) is { } idol)
            idol.SetRandomSide();
        else
            EngineLog.Error($"The location has no template for the idol {idolType}, and none is placed.");
    }

    /// <summary>
    /// Rebuilds the location's idols. A row that fails ends the loading: it and those after it stay stored.
    /// </summary>
    public static void Load()
    {
        foreach (var saved in DBController.Instance.GetObjects<DBDataIdol>(LevelController.currentLevel) ?? [])
        {
            try
            {
                var idol = Make(saved.type, new Vector2(saved.positionX, saved.positionY))
                    ?? throw new InvalidDataException($"The location has no template for the idol {saved.type}.");
                idol.data = saved;
            }
            catch (Exception error)
            {
                EngineLog.Error($"Idols stop loading at row {saved.OID}: {error.Message}");
                DBController.Existing?.NoteRowNotLoaded();
                return;
            }
        }
    }

    public static void SaveAll()
    {
        foreach (var idol in instanceList)
            idol.Save();
    }

    public void Save()
    {
        row ??= new DBDataIdol();
        row.positionX = Position.X;
        row.positionY = Position.Y;
        row.type = idolType;
        row.graphicBody = _graphicBody;
        row.sideBody = _sideBody;
        DBController.Instance.AddObject(row);
    }

    private static void GenerateTile(TilePlace at, IdolType idolType)
    {
        MapController.Instance.ExplodeZone(0, at.Position, sourceIsGeneration: true);
        Generate(at.Position.X, at.Position.Y, idolType);
    }

    private static IdolBehaviour? Make(IdolType idolType, Vector2 position)
    {
        var template = TemplateLibrary.Get(TemplateOf(idolType)).template;
        return template?.Make(Map.Instance.Object, position).Get<IdolBehaviour>();
    }

    private static TemplateLibrary.TemplateType TemplateOf(IdolType idolType) => idolType switch
    {
        IdolType.poisoner => TemplateLibrary.TemplateType.idolPoisoner,
        IdolType.turret => TemplateLibrary.TemplateType.idolTurret,
        _ => TemplateLibrary.TemplateType.idolSplitter,
    };

    private static void DestroyAt(Vector2 cell)
    {
        var hit = new IVector2(cell);
        foreach (var idol in instanceList.Where(idol => new IVector2(idol.Position) == hit).ToArray())
            idol.Destroy();
    }
}
