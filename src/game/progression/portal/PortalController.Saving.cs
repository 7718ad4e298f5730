namespace Mudpaw.Progression;

// Row 4900 of the main location holds the ids of the set and the carried parts.
public sealed partial class PortalController
{
    private const int PyramidLevel = 2;

    private readonly PortalRow row = new();
    private bool _notActive;

    /// <summary>This location has a portal: the pyramid's has none.</summary>
    public bool IsActive => !_notActive;

    [ExEventHandler(typeof(ApplicationEvents.OnLoad))]
    private void OnLoad()
    {
        collectedParts.Clear();
        partsInBag.Clear();
        createdParts.Clear();
        _notActive = LevelController.currentMainLevel == PyramidLevel;
        if (_notActive)
            return;

        var data = row.Read(LevelController.currentMainLevel);
        LevelPortalBehaviour.Existing?.HideParts();
        if (data is not null)
        {
            collectedParts.AddRange(data.COLLECTED_PARTS_PARAM_ID);
            partsInBag.AddRange(data.PARTS_IN_BAG_PARAM_ID);
            ShowSavedParts();
            if (partsInBag.Count > 0)
                EnableSticker();
        }

        if (partsInBag.Count == 0 && AllPartsCollected())
            EnablePortalEffect();
    }

    /// <summary>Older saves show each part as it is set; later ones show none until all are.</summary>
    private void ShowSavedParts()
    {
        if (LevelPortalBehaviour.Existing is not { } stand || LevelController.currentLevelData.IsAdditiveLocation)
            return;

        if (!HandsInAtCollections || AllPartsCollected())
            stand.ShowParts(collectedParts.Select(IndexOf));
    }

    /// <summary>
    /// Writes the row when something has changed. A part that is still flying to the bag counts as carried:
    /// its chest is saved open, and the part must not be lost with the flight.
    /// </summary>
    public void Save()
    {
        if (!row.TakeChange(IsActive))
            return;

        var level = LevelController.currentMainLevel;
        if (row.WasEmptied(level))
        {
            collectedParts.Clear();
            partsInBag.Clear();
            LevelPortalBehaviour.Existing?.HideParts();
        }

        var flying = FlyingParts().Select(part => part.ItemGUIDString).Except(partsInBag);
        row.Write(level, collectedParts, [.. partsInBag, .. flying]);
        if (FlyingParts().Any())
            row.MarkChanged();
    }

    private static int IndexOf(string id) => Parts.ToList().FindIndex(part => part.guid == id);
}
