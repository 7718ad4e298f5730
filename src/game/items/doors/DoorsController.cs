namespace Mudpaw.Items;

/// <summary>Places, loads and saves the doors of the location, and remembers the keys that have been found.</summary>
public sealed class DoorsController(HintCloud keyCloud) : Singleton<DoorsController>
{
    private const string PreferencePrefix = "doors_controller_";
    private const float QuarterTurn = 90;

    private static readonly Vector2 CloudPlace = new(0, 0.5f);

    public List<DoorBehaviour> _doors { get; } = [];

    /// <summary>Doors keep their rows out of the auto-save: a door changes only when a key opens it.</summary>
    public static MapOccupantKind Occupant { get; } = new("doors")
    {
        Records = [new DBDataDoor()],
        Load = () => Instance.Load(),
        SavedAt = SaveMoments.Full | SaveMoments.OnExit,
        Save = _ => Existing?.Save(),
    };

    public static IEnumerable<SceneObject> KeyTemplates =>
        DoorDefinition.All.Select(door => door.KeyTemplate.Prototype.Object);

    public static SceneObject Build()
    {
        var root = new SceneObject("Doors");
        return root.Add(new DoorsController(HintCloud.AddTo(root, Vector2.Zero))).Object;
    }

    /// <summary>Notes on this device that a key of the current main location has been found.</summary>
    public static void FindKey(string keyGUID)
    {
        Preferences.Set(PreferenceFor(keyGUID), 1);
        Preferences.Flush();
    }

    public static bool CheckKey(DoorDefinition door) => Preferences.Has(PreferenceFor(door.keyGuid));

    public static void GetAllKeys()
    {
        foreach (var door in DoorDefinition.All)
            FindKey(door.keyGuid);
    }

    /// <summary>Lays a key that lies free at the kennel.</summary>
    public static void FixFreeKeys(ItemBehaviour keyItem)
    {
        if (keyItem is not DoorKeyBehaviour { state: ItemState.Free } key)
            return;

        key.Position = LevelController.currentLevelData.positionInKennel;
        key.WakeUp();
    }

    public static void SpawnDoorKey(string? guid, FilledBlockController? block)
    {
        var door = DoorDefinition.All.FirstOrDefault(door => door.keyGuid == guid)
            ?? throw new InvalidDataException($"There is no door key \"{guid}\".");
        ItemsController.Existing?.SpawnItem(block, door.KeyTemplate.Prototype.Object);
    }

    /// <summary>Clears a cell and puts a door there: a closed one, unless its saved row says otherwise.</summary>
    public DoorBehaviour SpawnDoor(string? guid, Vector2 position, DBDataDoor? data = null)
    {
        var definition = DoorDefinition.All.FirstOrDefault(door => door.guid == guid)
            ?? throw new InvalidDataException($"There is no door \"{guid}\".");
        if (MapController.getBC(position) is FilledBlockController)
            MapController.Instance.ExplodeZone(0, position, withAddToDB: data is not null, sourceIsGeneration: true);

        // With a wall at its side, it lies across a shaft.
        var door = DoorView.Build(definition, data ?? new DBDataDoor(), position);
        if (MapController.getBC(position - Vector2.UnitX)?.ContainType == ContainObjectType.AdminStone)
            door.Object.LocalRotation = QuarterTurn;

        Object.AddChild(door.Object);
        _doors.Add(door);
        if (data is { IsClosed: false })
            door.OpenDoor(isLoad: true);

        return door;
    }

    public void ShowDoorCloud(DoorBehaviour doorBehaviour)
    {
        keyCloud.Position = doorBehaviour.Position + CloudPlace;
        keyCloud.Picture.Sprite = doorBehaviour.Definition.key;
        keyCloud.Show();
    }

    public void HideDoorCloud() => keyCloud.Hide();

    public void Save() => _doors.ForEach(door => door.Save());

    public void Load()
    {
        foreach (var row in DBController.Instance.GetObjects<DBDataDoor>(LevelController.currentLevel) ?? [])
            SavedRows.LoadOrSkip(row, door => SpawnDoor(door.Guid, new Vector2(door.PositionX, door.PositionY), door));
    }

    private static string PreferenceFor(string keyGuid) =>
        FormattableString.Invariant($"{PreferencePrefix}{LevelController.currentMainLevel}{keyGuid}");
}
