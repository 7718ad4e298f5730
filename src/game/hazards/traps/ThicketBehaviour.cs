namespace Mudpaw.EnemyObject.Thicket;

/// <summary>
/// A bush that fills an empty cell. The dog breaks it by running or jumping into it and stands on it, but cannot dig
/// down through it; blasts break it too.
/// </summary>
public sealed class ThicketBehaviour : ICanBeInTemplate, IGuidObject
{
    private static readonly List<ThicketBehaviour> elementList = [];

    private bool isBroken;

    /// <summary>Thickets change only when they break, and a break reaches the save by the deletion queue.</summary>
    public static MapOccupantKind Occupant { get; } = new("thickets")
    {
        Records = [new DBDataThicket()],
        Load = Load,
        SavedAt = SaveMoments.Full | SaveMoments.OnExit,
        Save = _ => SaveAll(),
        BlastPassed = TNTDestroy,
        Tiles = new Dictionary<GenerateTemplateDesignations, Action<TilePlace>>
        {
            [GenerateTemplateDesignations.TH] = at => DrawTile(at.Position),
        },
        Templates = new Dictionary<string, Func<Template>> { [HazardTemplates.Thicket] = () => ThicketTemplate.Bush },
        Objects = new Dictionary<string, Func<ICanBeInTemplate>> { [HazardTemplates.Thicket] = () => Prototype },
    };

    public static IReadOnlyList<ThicketBehaviour> Thickets => elementList;

    public required SpriteVisual graphicRenderer { get; init; }

    /// <summary>Switched on when the thicket breaks with sound.</summary>
    public required AudioDistanceSource audioSourceDistance { get; init; }

    /// <summary>The thicket's own sound, found as it starts. It outlives the thicket, to be heard to the end.</summary>
    public AudioDistanceSource? audioSource { get; private set; }

    public required Template DropDustAnimation { get; init; }

    public required GuidForObject guidForObject { get; init; }

    public DBDataThicket? data { get; set; }

    public Guid ItemGUID => guidForObject.ItemGUID;

    public string ItemGUIDString => guidForObject.ItemGUIDString;

    private static ThicketBehaviour Prototype => Template.Prototype.Get<ThicketBehaviour>();

    private static Template Template =>
        TemplateLibrary.Get(TemplateLibrary.TemplateType.thicket).template
            ?? throw new InvalidDataException("The location names no template for thickets.");

    public static void Generate(float posX, float posY) => Template.Make(Map.Instance.Object, new Vector2(posX, posY));

    /// <summary>Whether a thicket stands at exactly this position.</summary>
    public static bool ExistsPosition(Vector2 position) => elementList.Any(thicket => thicket.Position == position);

    /// <summary>Breaks, in silence, the thickets of a cell that a blast has gone through.</summary>
    public static void TNTDestroy(Vector2 tntDestroyPosition)
    {
        foreach (var thicket in elementList.Where(thicket => CellOf(thicket) == tntDestroyPosition).ToList())
            thicket.CorrectDestroy(false);
    }

    public static void SaveAll()
    {
        foreach (var thicket in elementList)
            thicket.Save();
    }

    /// <summary>Brings back the location's thickets. A row that fails ends the load, and the rest wait.</summary>
    public static void Load()
    {
        elementList.Clear();
        try
        {
            var template = Template;
            foreach (var row in DBController.Instance.GetObjects<DBDataThicket>(LevelController.currentLevel) ?? [])
            {
                var position = new Vector2(row.positionX, row.positionY);
                template.Make(Map.Instance.Object, position).Get<ThicketBehaviour>().data = row;
            }
        }
        catch (Exception error)
        {
            EngineLog.Info($"Thickets stop loading: {error.Message}");
        }
    }

    public override void Spawn(float posX, float posY, IReadOnlyList<KeyValuePairSer> spawnParam)
    {
        var position = new Vector2(posX, posY);
        MapController.Instance.ExplodeZone(0, position, withAddToDB: true, sourceIsGeneration: true);
        this.MakeAnother(Map.Instance.Object, position);
    }

    public void Save()
    {
        data ??= new DBDataThicket();
        (data.positionX, data.positionY) = (Position.X, Position.Y);
        DBController.Instance.AddObject(data);
    }

    /// <summary>Breaks the thicket with a puff of leaves and dust; with sound, it crumbles audibly.</summary>
    public void CorrectDestroy(bool isSound)
    {
        if (isBroken)
            return;

        isBroken = true;
        MapController.Instance.ExplodeZone(
            0, Position, animateSmallExplode: true, sound: true, withAddToDB: true, sourceIsGeneration: true);
        DBController.Instance.AddToDeletableList(data);
        if (isSound)
            PlayBreakSound();

        var dust = DropDustAnimation.Make(position: Position);
        dust.Active = false;
        dust.Active = true;
        Object.Destroy();
    }

    protected override void OnStart()
    {
        elementList.Add(this);
        audioSource = Object.FindBelow<AudioDistanceSource>();
        graphicRenderer.Sprite = MapController.CurrentGraphicPack.Thicket ?? graphicRenderer.Sprite;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        elementList.Remove(this);
    }

    private static void DrawTile(Vector2 position)
    {
        MapController.Instance.ExplodeZone(0, position, sourceIsGeneration: true);
        Generate(position.X, position.Y);
    }

    private static Vector2 CellOf(ThicketBehaviour thicket) =>
        new(Maths.RoundToInt(thicket.Position.X), Maths.RoundToInt(thicket.Position.Y));

    /// <summary>The sound leaves the thicket, which goes this frame, and goes itself once it has been heard.</summary>
    private void PlayBreakSound()
    {
        if (audioSource is null)
            return;

        var clip = SoundsController.instance.GetSoundClip(AudioTypes.ROCK_FALL);
        var sound = audioSource.Object;
        sound.SetParent(Map.Instance.Object);
        audioSource.StartPlay(clip);
        audioSourceDistance.Enabled = true;
        sound.Destroy(clip?.Length ?? 0);
    }
}
