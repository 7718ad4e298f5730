namespace Mudpaw.Items;

public sealed partial class ItemsController
{
    private const string FIX_FREE_DOOR_KEYS_PREF = "fix_free_door_keys";
    private const int RowsPerStep = 5;
    private const int LocationWithLostDoorKeys = 2;

    /// <summary>The saved items have been made again.</summary>
    public bool loaded { get; private set; }

    public static void SetFixFreeDoorKeys()
    {
        EngineLog.Info("Set Fix Free Door Keys");
        Preferences.Set(FIX_FREE_DOOR_KEYS_PREF, 1);
        Preferences.Flush();
    }

    public IEnumerator<Wait> LoadIfPossible()
    {
        if (DBController.Instance.GetObjects<DBDateItem>(LevelController.currentLevel) is not { } rows)
            yield break;

        // Grown a row at a time, the lists of a large save would be copied over and over, on the heap of large objects.
        Items.EnsureCapacity(Items.Count + rows.Count);
        MiniMapManager.Instance.OrNull()?.ExpectMarkers(rows.Count);
        Action<DBDateItem> load = Load;
        for (var index = 0; index < rows.Count; index++)
        {
            if ((index + 1) % RowsPerStep == 0)
                yield return Wait.Frame;

            SavedRows.LoadOrSkip(rows[index], load);
        }

        FixFreeDoorKeys();
        loaded = true;
    }

    /// <summary>Saves what has been let out of the earth; the buried items never change.</summary>
    public void Save(bool onExit) => Save(item => item.state != ItemState.Underground || item.IsUseableItem);

    public void SaveFull() => Save(_ => true);

    /// <summary>Lays at the kennel each find of a collection that is neither collected nor in the location.</summary>
    public void CheckItemsWithOutAdditiveLocations()
    {
        // With gates, a find may lie in a side location.
        var location = LevelController.currentLevelData;
        var hasGates = GateManager.Existing?.HaveGates() == true;
        if (LevelController.ISTutorialStarted() || location.IsAdditiveLocation || hasGates)
            return;

        var lost = items
            .Where(kind => kind is { collection: not null, isTaskItem: false } && !ItemCues.IsCollected(kind))
            .Except(Items.Select(item => item.iteminside));
        foreach (var kind in lost.ToList())
            SpawnFreeItem(kind!.Object, location.positionInKennel);
    }

    private void Save(Predicate<ItemBehaviour> isDue)
    {
        foreach (var item in useableItemsBehaviour.Concat(Items))
        {
            // The bag saves what it holds, from the moment that it is picked up.
            if (item.IsDestroyed || item.Object.Parent == ItemsInBag || !isDue(item))
                continue;

            if (item.state == ItemState.Disappeared)
                item.state = ItemState.Free;

            item.Save();
        }
    }

    private void Load(DBDateItem row)
    {
        var isGood = row.ItemType == ItemsTypes.USEABLE_FREE;
        if (!isGood && row.State is not (ItemState.Underground or ItemState.Free))
            return;

        // An item that was saved as buried may have lost its cell since: it lies free then.
        var position = new Vector2(row.PositionX, row.PositionY);
        var cell = row.State == ItemState.Free ? null : MapController.getBC(position) as FilledBlockController;
        var item = (isGood, cell) switch
        {
            (true, { IsDigable: true }) => SpawnUseableItemsInBlock(row.Guid, cell),
            (true, _) => SpawnFreeUseableItems(row.Guid, position.X, position.Y),
            (false, not null) => SpawnItem(cell, row.Guid),
            (false, null) => SpawnFreeItem(row.Guid, position),
        };
        item?.DbData = row;
    }

    private void FixFreeDoorKeys()
    {
        if (LevelController.currentMainLevel != LocationWithLostDoorKeys || Preferences.Has(FIX_FREE_DOOR_KEYS_PREF))
            return;

        Items.FindAll(item => item.IsDoorKey).ForEach(DoorsController.FixFreeKeys);
        SetFixFreeDoorKeys();
    }
}
