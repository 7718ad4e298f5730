/*
 * Places beacons, reports how many stand at once, and gives each an arrow in the interface for as
 * long as it exists. Taking one back needs room in the bag.
 */
namespace Mudpaw.Items;

/// <summary>A marker to which an arrow points while it is out of view.</summary>
public sealed class BeaconBehaviour(GoodDefinition definition) : MarkerGood(definition, UseableItemsTypes.BEACON)
{
    private BeaconFlagBehaviour? flag;

    public override bool ClickFromPanel()
    {
        Controller.CreateBeacon(this, DogCell, NewRow());
        // Counted after the placing, so the new beacon is included.
        var count = Controller.GetBeaconsOnMap();
        AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.BEACONS_AT_THE_SAME_TIME, count);
        return true;
    }

    protected override bool TryGiveBack()
    {
        if (!BagController.Instance.IsEnoughSpace())
            return false;

        OnBuy(onlyInventory: VersionDependController.SaveVersion >= TopChestTrigger.FirstVersionWithoutStorage);
        return true;
    }

    protected override void OnStart()
    {
        flag = BeaconPin.AddTo(InterfaceController.instance.uiArrowsParent, Definition.icon);
        flag.SetParent(Object);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The arrow hangs on the interface and not on the beacon, so it must be destroyed by hand;
        // it may be missing already.
        flag.OrNull()?.Object.Destroy();
    }
}
