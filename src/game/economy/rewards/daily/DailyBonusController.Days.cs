/*
 * Keeps the chest's state between sessions in two rows. In data, IntValue is the combo counted
 * from 0, DateTimeValue the last day seen and BoolValue whether the award was taken; Item1Data
 * holds the award's guid and count. Load runs first and settles what the day is,
 * CheckAndMaybeGenerateBonus then fills in an award if there is none, and Save writes the rows
 * back when something has changed.
 */
namespace Mudpaw.Economy;

// Counting the days in a row, choosing the day's award, and saving both in rows 3300 and 3301.
public sealed partial class DailyBonusController
{
    public void Load()
    {
        Item1Data = Database.GetParamData(SaveController.BONUS_ITEMS_1, 0);
        data = Database.GetParamData(SaveController.BONUS_DATA, 0)
            ?? new DBParametrData(SaveController.BONUS_DATA, 0) { DateTimeValue = Clock.SteadyNow };

        // Compares calendar dates, not hours: from 23:50 to 00:10 is one day. A negative result
        // means the clock is behind the save, so the chest is closed and the row left as it is.
        // Zero keeps combo, award and taken mark; one extends the combo; more than one starts it
        // again at 0.
        var days = (Clock.SteadyNow.Date - data.DateTimeValue.Date).Days;
        if (days < 0)
        {
            canOpenToday = false;
        }
        else if (days > 1)
        {
            (data.IntValue, data.DateTimeValue, data.BoolValue) = (0, Clock.SteadyNow, false);
            (Item1Data, needSave) = (null, true);
        }
        else if (days == 1)
        {
            (data.DateTimeValue, data.BoolValue) = (Clock.SteadyNow, false);
            data.IntValue++;
            (Item1Data, needSave) = (null, true);
        }
    }

    /// <summary>
    /// Can be called repeatedly: an award already chosen stays for the day unless it is a wear or
    /// beacon that the player has got by other means since. A guid that GetItem cannot resolve
    /// turns into gold there and so counts as valid.
    /// </summary>
    public void CheckAndMaybeGenerateBonus()
    {
        if (Item1Data?.StringValue is { Length: > 0 } && IsNoLongerValid(GetItem()))
        {
            Database.AddToDeletableList(Item1Data);
            Item1Data = null;
        }

        if (Item1Data is not null)
            return;

        needSave = true;
        data ??= new DBParametrData(SaveController.BONUS_DATA, 0) { DateTimeValue = Clock.SteadyNow };
        var (good, count) = Choose(data.IntValue);
        Item1Data = new DBParametrData(SaveController.BONUS_ITEMS_1, 0) { StringValue = good, IntValue = count };
    }

    public void Save()
    {
        if (!needSave || data is null)
            return;

        // The award's row is written only while it can still be claimed.
        if (!IsTaken && canOpenToday && Item1Data is not null)
            Database.AddObject(Item1Data);

        Database.AddObject(data);
    }

    /// <summary>Where the chest stands: anywhere on the lawn but the stretch where the dog is.</summary>
    public float GenerateXPos()
    {
        var ranges = LevelController.currentLevelData.bgData?.packagePositions.ToList() ?? [];
        var dogX = DogBehaviour.instance.Position.X;
        // X and Y are the left and right ends of a stretch. With (-8, -4) and (0, 5) and the dog
        // at 2, the second is dropped from this copied list and the chest lands between -8 and -4.
        // A lone stretch is kept even if the dog is in it.
        var underDog = ranges.FindLastIndex(range => range.X <= dogX && dogX <= range.Y);
        if (underDog >= 0 && ranges.Count > 1)
            ranges.RemoveAt(underDog);

        if (ranges.Count == 0)
            return Object.LocalPosition.X;

        var chosen = ranges[Dice.Range(0, ranges.Count)];
        return Dice.Range(chosen.X, chosen.Y);
    }

    private static bool IsNoLongerValid(AbstractItem good) => good switch
    {
        WearBehaviour wear => WearController.Instance.GetStateOfWear(wear) != WearState.NotSold,
        BeaconBehaviour beacon => InventoryItemsController.Instance.HaveBeacon(beacon),
        _ => false,
    };

    /// <summary>
    /// Combos 0 to 10 index Award, so it needs at least MAX_DAY entries; from 11 on the award is
    /// gold. A wear is tried first, then a beacon, then the plain good. An entry for a wear or
    /// beacon therefore needs an item as well, for when none is left unsold.
    /// </summary>
    private (string Guid, int Count) Choose(int combo)
    {
        if (combo >= MAX_DAY)
            return (ItemTemplates.GoldGood.ItemGUIDString, goldCountAfterMAXDAY);

        var entry = Award[combo];
        if (entry.wear && WearController.Instance.GetNotSoldItemByBuff(entry.wearBuff) is { } wear)
            return (wear.ItemGUIDString, 1);

        if (entry.beacon && InventoryItemsController.Instance.GetNotSoldBeacons() is { } beacon)
            return (beacon.ItemGUIDString, 1);

        return (entry.Good!.ItemGUIDString, entry.count);
    }
}
