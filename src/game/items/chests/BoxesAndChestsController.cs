namespace Mudpaw.Items;

/// <summary>Places, loads and saves the chests, the boxes and the chest keys of the location.</summary>
public sealed class BoxesAndChestsController : Singleton<BoxesAndChestsController>, IChestPlaces
{
    private const string BoxHintPreference = "showBoxHint";

    /// <summary>No box has been opened on this device yet.</summary>
    public static bool showBoxHint => !Preferences.Has(BoxHintPreference);

    public List<ChestBehaviour> chests { get; } = [];

    /// <summary>Those that have not begun to open.</summary>
    public List<BoxBehaviour> boxes { get; } = [];

    /// <summary>Those that still lie in the map.</summary>
    public List<KeyBehaviour> keys { get; } = [];

    public static SceneObject Build() => new SceneObject("BoxesAndChests").Add(new BoxesAndChestsController()).Object;

    public static ChestDefinition? FindChest(string guid) =>
        LevelController.currentMainUniLocationData.chests
            .Append(LevelController.currentLevelData.additiveChest)
            .FirstOrDefault(chest => chest?.guid == guid);

    public int GetChestsCount() => chests.Count;

    public bool AnyWithin(Vector2 point, float reach) =>
        chests.Exists(chest => Vector2.Distance(chest.Position, point) < reach);

    protected override void OnWake()
    {
        base.OnWake();
        IChestPlaces.Current = this;
    }

    public int GetOpenedChestsCount() => chests.Count(chest => !chest.IsClose());

    /// <summary>Clears a cell of a new map and puts a chest there.</summary>
    public ChestBehaviour SpawnChest(Vector2 position, ChestDefinition chest)
    {
        MapController.Instance.ExplodeZone(0, position, sourceIsGeneration: true);
        var row = new DBDataBox { Guid = chest.guid, IsClosed = true };
        return Enlist(TreasureViews.Chest(chest, row, position), chests);
    }

    /// <summary>Buries a box in a new map.</summary>
    /// <param name="position">Its cell.</param>
    /// <param name="keyInside">The GUID of a chest key, which is saved with it but never comes out.</param>
    /// <param name="type">Its kind.</param>
    public BoxBehaviour SpawnBox(Vector2 position, string? keyInside, BoxTypes type)
    {
        var row = new DBDataBox { Guid = keyInside ?? "", IsClosed = true, type = type, inGround = true };
        return Enlist(TreasureViews.Box(row, position), boxes);
    }

    public KeyBehaviour SpawnKey(string guid, FilledBlockController block)
    {
        var key = KeyBehaviour.TemplateFor(guid).Make(Object, block.Position);
        key.SetIsContainedTrue(block);
        block.ContainObject = key.Object;
        block.ContainType = ContainObjectType.Item;
        keys.Add(key);
        return key;
    }

    /// <summary>Opens the boxes within a blast.</summary>
    public void ExplodeZone(Vector2 exp_pos, int radius)
    {
        foreach (var box in boxes.FindAll(box => Vector2.Distance(Vector2.Round(box.Position), exp_pos) <= radius))
            box.StartOpen();
    }

    /// <summary>A box has begun to open: it is no longer saved, and the player has learnt how it is done.</summary>
    public void OnBoxOpening(BoxBehaviour box)
    {
        boxes.Remove(box);
        DBController.Instance.AddToDeletableList(box.data);
        if (LoadingPhase.Current.Loading || !showBoxHint)
            return;

        Preferences.Set(BoxHintPreference, 0);
        Preferences.Flush();
    }

    public void Save()
    {
        chests.ForEach(chest => chest.Save());
        keys.ForEach(key => key.SaveKey());
        boxes.ForEach(box => box.Save());
    }

    public void Load()
    {
        foreach (var row in DBController.Instance.GetObjects<DBDataBox>(LevelController.currentLevel) ?? [])
        {
            // A box that holds a key has a GUID too, but not that of a chest.
            var position = new Vector2(row.PositionX, row.PositionY);
            if (row.IsChest && FindChest(row.Guid) is { } chest)
                Enlist(TreasureViews.Chest(chest, row, position), chests);
            else if (row.IsClosed)
                Enlist(TreasureViews.Box(row, position), boxes);
            else
                DBController.Instance.AddToDeletableList(row);
        }
    }

    private T Enlist<T>(T holder, List<T> list)
        where T : TreasureHolder
    {
        Object.AddChild(holder.Object);
        list.Add(holder);
        return holder;
    }
}
