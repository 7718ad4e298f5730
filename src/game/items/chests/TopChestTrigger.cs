namespace Mudpaw.Items;

/// <summary>The button of the storage chest on the surface, which only older saves have.</summary>
public sealed class TopChestTrigger : WorldButtonTrigger
{
    public const int FirstVersionWithoutStorage = 2284;

    public TopChestTrigger() => type = WorldButtonsTypes.TOP_CHEST;

    public override bool CanOpen() =>
        base.CanOpen() && VersionDependController.SaveVersion < FirstVersionWithoutStorage;
}
