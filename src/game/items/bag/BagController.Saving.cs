/*
 * Reads the carried finds from their row on the load event, and writes them back when the bag has
 * changed or a full save is asked for.
 */
namespace Mudpaw.Items;

// One row for a main location and its side locations, newest find first.
public sealed partial class BagController
{
    private const int BAG_U_KEY_ID = 1;

    private DBParametrData? bagData;
    private bool hasChanged;

    [ExEventHandler(typeof(ApplicationEvents.OnLoad))]
    private void OnLoad()
    {
        Upgrader.Load(BAG_U_KEY_ID);
        bagData = DBController.Instance.GetParamDataOrNew(SaveController.BAG_DATA, LevelController.currentMainLevel);
        if (bagData.ObjectValue is DBBagData { ItemsInBag: { } guids })
        {
            // PlaceToBag appends, so the row is read backwards: saved as c, b, a, it comes back as
            // a, b, c, oldest first.
            foreach (var guid in Enumerable.Reverse(guids))
                PlaceToBag(guid);
        }

        ShowFill(instant: true);
    }

    public void Save(bool fullSave)
    {
        // Until OnLoad has set the row, nothing is written, so an early save can't replace the
        // stored finds with an empty list.
        if (bagData is null || !(hasChanged || fullSave))
            return;

        hasChanged = false;
        Upgrader.Save();
        var guids = _itemsInBag.Select(item => item.ItemGUIDString).Reverse();
        bagData.SetObjectContinedObject(new DBBagData { ItemsInBag = [.. guids] });
        DBController.Instance.AddObject(bagData);
    }
}
