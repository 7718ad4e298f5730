namespace Mudpaw.EnemyObject.DangerDoor;

/// <summary>
/// Two jaws in a cell that snap shut at a steady beat. Whatever has come into them since their last bite is bitten
/// once, as they start to close or as they meet, and again only once it has left and come back.
/// </summary>
public sealed class DangerDoorBehaviour : ICanBeInTemplate, IZoneListener, IGuidObject
{
    public const string IdleClip = "Idle";
    public const string BiteClip = "Bite";
    public const string SnapEvent = "snap";

    private static readonly List<DangerDoorBehaviour> elementList = [];

    private readonly Dictionary<Collider, Healthable> currentDamagedObjects = [];

    /// <summary>Doors never change, so they are written with the new map and once more on the way out.</summary>
    public static MapOccupantKind Occupant { get; } = new("danger doors")
    {
        Records = [new DBDataDangerDoor()],
        Load = Load,
        SavedAt = SaveMoments.Full | SaveMoments.OnExit,
        Save = _ => SaveAll(),
        Tiles = new Dictionary<GenerateTemplateDesignations, Action<TilePlace>>
        {
            [GenerateTemplateDesignations.DD] = at => DrawTile(at.Column, -at.Row),
        },
        Templates = new Dictionary<string, Func<Template>>
        {
            [HazardTemplates.DangerDoor] = () => DangerDoorTemplate.Jaws,
        },
        Objects = new Dictionary<string, Func<ICanBeInTemplate>> { [HazardTemplates.DangerDoor] = () => Prototype },
    };

    public static IReadOnlyList<DangerDoorBehaviour> Doors => elementList;

    public required RigVisual Jaws { get; init; }

    public required AudioDistanceSource audioSourceDistance { get; init; }

    /// <summary>The door's own sound, found as it starts.</summary>
    public AudioDistanceSource? audioSource { get; private set; }

    public required SoundClip SnapSound { get; init; }

    public required GuidForObject guidForObject { get; init; }

    public required DangerDoorTuning Tuning { get; init; }

    public DBDataDangerDoor? data { get; set; }

    public float COOLDOWN => Tuning.Cooldown;

    public float DAMAGE => Tuning.Damage;

    public Guid ItemGUID => guidForObject.ItemGUID;

    public string ItemGUIDString => guidForObject.ItemGUIDString;

    private static DangerDoorBehaviour Prototype => Template.Prototype.Get<DangerDoorBehaviour>();

    private static Template Template =>
        TemplateLibrary.Get(TemplateLibrary.TemplateType.dangerDoor).template
            ?? throw new InvalidDataException("The location names no template for danger doors.");

    public static void Generate(int posX, int posY) => Template.Make(Map.Instance.Object, new Vector2(posX, posY));

    public static bool ExistsPosition(Vector2 position) => elementList.Any(door => door.Position == position);

    /// <summary>Nothing calls it: blasts leave danger doors standing.</summary>
    public static void TNTDestroy(Vector2 tntDestroyPosition)
    {
        var cell = new IVector2(tntDestroyPosition);
        foreach (var door in elementList.Where(door => new IVector2(door.Position) == cell).ToList())
            door.CorrectDestroy(false);
    }

    public static void SaveAll()
    {
        foreach (var door in elementList)
            door.Save();
    }

    /// <summary>Brings back the location's doors. A row that fails ends the load, and the rest wait.</summary>
    public static void Load()
    {
        elementList.Clear();
        try
        {
            var template = Template;
            foreach (var row in DBController.Instance.GetObjects<DBDataDangerDoor>(LevelController.currentLevel) ?? [])
            {
                var position = new Vector2(row.positionX, row.positionY);
                template.Make(Map.Instance.Object, position).Get<DangerDoorBehaviour>().data = row;
            }
        }
        catch (Exception error)
        {
            EngineLog.Info($"Danger doors stop loading: {error.Message}");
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
        data ??= new DBDataDangerDoor();
        (data.positionX, data.positionY) = (Position.X, Position.Y);
        DBController.Instance.AddObject(data);
    }

    /// <summary>Nothing calls it. Removes the door as a thicket goes, without the dust.</summary>
    public void CorrectDestroy(bool isSound)
    {
        MapController.Instance.ExplodeZone(
            0, Position, animateSmallExplode: true, sound: true, withAddToDB: true, sourceIsGeneration: true);
        DBController.Instance.AddToDeletableList(data);
        if (isSound)
            audioSource?.StartPlay(SoundsController.instance.GetSoundClip(AudioTypes.ROCK_FALL));

        Object.Destroy();
    }

    public void OnZoneEnter(Collider other)
    {
        if (other.Object.Find<Healthable>() is { } victim)
            currentDamagedObjects.TryAdd(other, victim);
    }

    public void OnZoneExit(Collider other) => currentDamagedObjects.Remove(other);

    protected override void OnWake()
    {
        base.OnWake();
        Jaws.EventReached += OnJawsEvent;
    }

    protected override void OnEnable() => Run(TimerRoutine());

    protected override void OnStart()
    {
        elementList.Add(this);
        audioSource = Object.FindBelow<AudioDistanceSource>();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        elementList.Remove(this);
    }

    private static void DrawTile(int column, int y)
    {
        MapController.Instance.ExplodeZone(0, new Vector2(column, y), sourceIsGeneration: true);
        Generate(column, y);
    }

    private IEnumerator<Wait> TimerRoutine()
    {
        yield return Wait.Seconds(Dice.Range(0, Tuning.FirstSnapDelay));
        while (true)
        {
            yield return Wait.Seconds(COOLDOWN);
            StartAnimate();
        }
    }

    /// <summary>The jaws start to close; they bite again as they meet, and then open.</summary>
    private void StartAnimate()
    {
        Damage();
        Jaws.Play(BiteClip);
        Jaws.Queue(IdleClip, loop: true);
    }

    private void OnJawsEvent(RigEntry entry, string name)
    {
        if (name == SnapEvent)
            StopAnimate();
    }

    private void StopAnimate()
    {
        Damage();
        audioSource?.StartPlay(SnapSound);
    }

    private void Damage()
    {
        foreach (var victim in currentDamagedObjects.Values)
            victim.AddHealth(-DAMAGE);

        currentDamagedObjects.Clear();
    }
}
