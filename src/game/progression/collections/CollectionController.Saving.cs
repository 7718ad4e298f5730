namespace Mudpaw.Progression;

// Row 4500 of the main location holds one record: the collected finds, the shelves, and the finds new and seen.
public sealed partial class CollectionController
{
    private DBParametrData? dataCollection;
    private DBDataSQLiteCollection? deserializedDataCollcetion;

    public void Load()
    {
        var level = LevelController.currentMainLevel;
        dataCollection = DBController.Instance.GetParamData(SaveController.COLLECTIONS_DATA, level);
        deserializedDataCollcetion = dataCollection?.ObjectValue as DBDataSQLiteCollection;
        if (deserializedDataCollcetion is not { } record)
            return;

        newItems = [.. record.NewItems ?? []];
        oldItems = [.. record.oldItems ?? []];
        var lightsSlots = !LevelController.currentLevelData.IsAdditiveLocation;
        foreach (var guid in record.CollectionCollected ?? [])
        {
            collectedGuids.Add(guid);
            if (lightsSlots)
                CollectionsWindow.Instance.OnCollectionUpdate(guid, quest: false, fromLoad: false);
        }

        // The stored states win over what the completion test has just found: a prize taken stays taken.
        ShelfStateses = (record.CollectionsShelftStates ?? [])
            .Where(entry => entry is { Guid: not null })
            .GroupBy(entry => entry.Guid)
            .ToDictionary(group => group.Key, group => group.Last().state);
        CollectionsWindow.Instance.SetLoadedShelfs();
    }

    /// <summary>Writes the row when something has changed, and always for a full save.</summary>
    public void Save(bool full)
    {
        if (!collectionChanged && !full)
            return;

        dataCollection ??= new DBParametrData(SaveController.COLLECTIONS_DATA, LevelController.currentMainLevel);
        deserializedDataCollcetion = new DBDataSQLiteCollection
        {
            CollectionCollected = [.. collectedGuids],
            CollectionsShelftStates = [.. ShelfStateses.Select(ToEntry)],
            NewItems = [.. newItems],
            oldItems = [.. oldItems],
        };
        dataCollection.SetObjectContinedObject(deserializedDataCollcetion);
        DBController.Instance.AddObject(dataCollection);
        collectionChanged = false;
    }

    public void NewSave(bool full) => Save(full);

    private static DBDataSQLiteCollectionEntry ToEntry(KeyValuePair<string, ShelfStates> shelf) =>
        new() { Guid = shelf.Key, state = shelf.Value };
}
