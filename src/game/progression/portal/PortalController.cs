namespace Mudpaw.Progression;

/// <summary>
/// The portal of a location: the parts that chests have given, those carried in the bag and those set on the
/// stand. Once every part is set, its button leads to the next location. The pyramid's location has none.
/// </summary>
public sealed partial class PortalController(PortalSticker sticker) : Singleton<PortalController>
{
    public const string PUSH_PORTAL_PART_PREFIX = "push_portal_prefix_";

    /// <summary>From this save version on, the parts are handed in at the collections and set all at once.</summary>
    public const int HandInVersion = 2277;

    /// <summary>Saves from here up to <see cref="StraightOnVersion"/> choose the next location from the cards.</summary>
    private const int ChoiceVersion = 2256;

    private const int StraightOnVersion = 2290;

    /// <summary>The parts that a finished portal of another location has stored.</summary>
    private const int FullPortalParts = 10;

    private readonly List<string> collectedParts = [];
    private readonly List<string> partsInBag = [];
    private readonly List<ItemBehaviour> createdParts = [];

    /// <summary>The HUD sticker that carried parts fly to.</summary>
    public PortalSticker sticker { get; } = sticker;

    private static int SaveVersion => VersionDependController.SaveVersion;

    private static bool HandsInAtCollections => SaveVersion >= HandInVersion;

    /// <summary>The parts of the current location, in the order of the stand's places.</summary>
    private static IReadOnlyList<PortalPartDefinition> Parts => LevelController.currentLevelData.partsTemplates;

    private static int StandPlaces => LevelPortalBehaviour.Existing?.PartsOnGround.Count ?? 0;

    public bool PartWasDigged() => partsInBag.Count + collectedParts.Count > 0;

    public bool AllPartsCollected() => Parts.Count > 0 && collectedParts.Count == Parts.Count;

    /// <summary>Every place of the stand has its part, set or carried.</summary>
    public bool AllPartsHave() => collectedParts.Count + partsInBag.Count == StandPlaces;

    public bool IsHavePartsInBag() => partsInBag.Count > 0;

    public bool HaveSettedParts() => collectedParts.Count > 0;

    public bool CheckCollectedPart(string id) => collectedParts.Contains(id);

    /// <summary>Makes the next part at a position, or nothing once every part has been given.</summary>
    public ItemBehaviour? CreateNextPart(Vector2 pos)
    {
        row.MarkChanged();
        var parts = LevelController.currentMainLevelData?.partsTemplates ?? [];
        var index = collectedParts.Count + partsInBag.Count + createdParts.Count;
        if (index >= parts.Length)
            return null;

        var part = ItemsController.Instance.SpawnFreeItem(parts[index].Item.Prototype.Object, pos);
        if (part is null)
            return null;

        createdParts.Add(part);
        return part;
    }

    /// <summary>A part has reached the bag.</summary>
    public void CollectPart(ItemBehaviour part)
    {
        row.MarkChanged();
        if (!partsInBag.Contains(part.ItemGUIDString))
            partsInBag.Add(part.ItemGUIDString);

        createdParts.Remove(part);
        InterfaceController.instance.awardScreen.Show(part.Picture.Sprite!, 1);
    }

    public void EnableSticker() => sticker.Show(partsInBag.Count + FlyingParts().Count());

    /// <summary>The portal button was pressed, or a dialog hands the carried parts over.</summary>
    public void OnTrigger()
    {
        if (partsInBag.Count > 0 && !settingOnGroundNow)
        {
            Run(SetOnGroundPartsRoutine());
            return;
        }

        if (!AllPartsCollected())
            return;

        if (!LevelController.currentLevelData.IsHaveNextLocation())
            DonatPopup.Instance.Show(DonatType.END_GAME);
        else if (SaveVersion < ChoiceVersion || SaveVersion >= StraightOnVersion)
            LevelController.Instance.GoToNextLocation();
        else
            LocationChoiseWindow.Instance.Show();
    }

    /// <summary>
    /// The parts that the map screen has not yet shown as handed in, each marked as shown from now on; or, without
    /// <paramref name="allParts"/>, the carried parts that it has shown.
    /// </summary>
    public List<string> GetPartsInBag(bool allParts)
    {
        var prefix = $"{PUSH_PORTAL_PART_PREFIX}{LevelController.currentMainLevel}_";
        if (!allParts)
            return partsInBag.Where(id => Preferences.Has(prefix + id)).ToList();

        var fresh = collectedParts.Concat(partsInBag).Where(id => !Preferences.Has(prefix + id)).ToList();
        foreach (var id in fresh)
            Preferences.Set(prefix + id, 1);

        Preferences.Flush();
        return fresh;
    }

    /// <summary>Whether the portal of a location is whole, as the cards of the location choice ask.</summary>
    public static bool CheckFullPortal(int level)
    {
        var main = LevelController.currentMainLevelData;
        if (Existing is { } portal && !LevelController.ISTutorialStarted() && main?.nextLocation.index == level + 1)
            return portal.collectedParts.Count == Parts.Count;

        var row = DBController.Instance.GetParamData(SaveController.PORTAL_DATA, level);
        return row?.ObjectValue is DBDataPortal { COLLECTED_PARTS_PARAM_ID.Length: FullPortalParts };
    }

    /// <summary>Gives the next part straight into the bag.</summary>
    public void GetOnePartPortal()
    {
        if (NextPartId() is not { } id)
            return;

        partsInBag.Add(id);
        row.MarkChanged();
        sticker.Show(partsInBag.Count);
    }

    /// <summary>Gives every part that is still to be found straight into the bag.</summary>
    public void GetFullPortal()
    {
        var most = partsInBag.Count - collectedParts.Count + FullPortalParts;
        for (var given = 0; given < most && NextPartId() is { } id; given++)
            partsInBag.Add(id);

        row.MarkChanged();
        sticker.Show(partsInBag.Count);
    }

    private string? NextPartId()
    {
        var index = collectedParts.Count + partsInBag.Count;
        return index < Parts.Count ? Parts[index].guid : null;
    }

    /// <summary>Parts thrown out of a chest that are on their way to the bag.</summary>
    private IEnumerable<ItemBehaviour> FlyingParts() =>
        createdParts.Where(part => part.Exists() && part.state == ItemState.IsFlyingToBag);
}
