namespace Mudpaw.Items;

/// <summary>The button of the storage chest on the surface, which only older saves have.</summary>
public sealed class TopChestTrigger : WorldButtonTrigger
{
    public const int FirstVersionWithoutStorage = 2284;

    public TopChestTrigger() => type = WorldButtonsTypes.TOP_CHEST;

    private static bool HasStorage => VersionDependController.SaveVersion < FirstVersionWithoutStorage;

    public override bool CanOpen() => base.CanOpen() && HasStorage;

    // Without the storage, a chest on the lawn would seem to be one that the dog cannot open, for no reason given.
    [ExEventHandler(typeof(ApplicationEvents.OnFinishLoad))]
    private void OnFinishLoad()
    {
        if (TopObjectRegistrator.Existing?.PlaceOf(TopObjectTypes.CHEST) is not { } place)
            return;

        foreach (var prop in place.Object.Children)
            prop.Active = HasStorage;
    }
}
