/*
 * Makes working copies of goods from their prototypes. Goods that stay on the map go through
 * Place, which ties each copy to its database row and lists it in placed; rockets and boosts skip
 * that list and so are not saved. Save walks the list, LoadIfPossible refills it from the current
 * level's rows, and Remove takes a good off it and marks its row for deletion.
 */
namespace Mudpaw.Items;

/// <summary>Puts goods on the map, and saves and loads those that stay there.</summary>
public sealed class UseableItemController : Singleton<UseableItemController>
{
    private readonly List<PlacedGood> placed = [];

    public static SceneObject Build() => new SceneObject("PlacedGoods").Add(new UseableItemController()).Object;

    public SlotGood? GetItem(string? guid) => Goods.Find(guid);

    /// <summary>The GUIDs of what a box holds: two at most.</summary>
    public string[] GetItemsForBoxSpawn(BoxTypes type) => BoxContents.Roll(type);

    public List<BeaconBehaviour> GetBeaconsList() => [.. placed.OfType<BeaconBehaviour>()];

    public int GetBeaconsOnMap() => GetBeaconsList().Count;

    /// <summary>
    /// The fuse is not lit here: the caller follows with Throw for a new stick or
    /// StartCountdownFromLoad for a saved one.
    /// </summary>
    public TNTBehaviour CreateTNT(TNTBehaviour template, Vector2 position, DBDataUseableItem data) =>
        Place(template, position, data);

    public LighterBehaviour CreateLighter(
        LighterBehaviour template, Vector2 position, bool fireIsActive, DBDataUseableItem data)
    {
        // Place must come first, since DisableFire hands the torch's row to Remove. A torch that
        // was saved unlit thus leaves the list and the save at once, and fades away.
        var torch = Place(template, position, data);
        if (fireIsActive)
            torch.StartLight();
        else
            torch.DisableFire();

        return torch;
    }

    public BeaconBehaviour CreateBeacon(BeaconBehaviour template, Vector2 position, DBDataUseableItem data)
    {
        SoundsController.instance.PlaySound(AudioTypes.RADIO_PLACE);
        return Place(template, position, data);
    }

    public PointerBehaviour CreatePointer(PointerBehaviour template, Vector2 position, DBDataUseableItem data) =>
        Place(template, position, data);

    public RocketBehaviour CreateRocket(RocketBehaviour template, Vector2 position, bool isFacingRight)
    {
        var rocket = template.MakeAnother(Object, position);
        rocket.Launch(isFacingRight);
        return rocket;
    }

    /// <summary>Makes a copy of a good that acts once, when it starts.</summary>
    public SceneObject CreateBoost(Boost template) => template.MakeAnother(Object).Object;

    /// <summary>Takes a good off the map's list, and at the next save out of the save.</summary>
    public void Remove(PlacedGood good)
    {
        placed.Remove(good);
        DBController.Instance.AddToDeletableList(good.data);
    }

    /// <summary>
    /// List.ForEach throws if the list changes during the walk, so a good's Save must not place or
    /// remove goods.
    /// </summary>
    public void Save() => placed.ForEach(good => good.Save());

    public void LoadIfPossible()
    {
        foreach (var row in DBController.Instance.GetObjects<DBDataUseableItem>(LevelController.currentLevel) ?? [])
            Load(row);
    }

    private void Load(DBDataUseableItem row)
    {
        var position = new Vector2(row.PositionX, row.PositionY);
        // A row is placed only when its type and the class of the prototype found for its GUID
        // agree; other rows are passed over without an error.
        switch (row.Type, GetItem(row.Guid))
        {
            case (UseableItemsTypes.TNT, TNTBehaviour tnt):
                CreateTNT(tnt, position, row).StartCountdownFromLoad(row.IntValue);
                break;
            case (UseableItemsTypes.LIGHTER, LighterBehaviour torch):
                CreateLighter(torch, position, row.BoolValue, row);
                break;
            case (UseableItemsTypes.BEACON, BeaconBehaviour beacon):
                CreateBeacon(beacon, position, row);
                break;
            case (UseableItemsTypes.POINTER, PointerBehaviour pointer):
                CreatePointer(pointer, position, row);
                break;
        }
    }

    private T Place<T>(T template, Vector2 position, DBDataUseableItem data)
        where T : PlacedGood
    {
        var good = template.MakeAnother(Object, position);
        good.data = data;
        placed.Add(good);
        return good;
    }
}
