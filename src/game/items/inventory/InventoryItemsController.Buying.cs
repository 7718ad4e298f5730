/*
 * Sells a good to the player. BuyItem turns away a beacon that is already owned, then TryBuyItem
 * checks the price, the room and the funds, hands the good over and charges for it. The outcome
 * travels back as a BuyResult, which Announce can turn into a sound or a window.
 */
namespace Mudpaw.Items;

public sealed partial class InventoryItemsController
{
    /// <param name="item">The good's prototype.</param>
    /// <param name="showAlerts">Lets the player hear the purchase, or read why it failed.</param>
    public BuyResult BuyItem(AbstractItem item, bool showAlerts)
    {
        // This test is not part of TryBuyItem, so code that calls that method directly gets no
        // check for owned beacons.
        if (item is BeaconBehaviour beacon && HaveBeacon(beacon))
            return BuyResult.CANT_BUY;

        var result = TryBuyItem(item);
        if (showAlerts)
            Announce(result, item);

        return result;
    }

    public BuyResult TryBuyItem(AbstractItem item)
    {
        if (item.GetBuyAbleParams() is not { } offer || item is not IBuyAble good)
            return BuyResult.SOMETHING_NULL;

        // Room is tested before funds, so a player who lacks both is told about the slot.
        if (offer.puttingInSlot && !HasRoomFor(item))
            return BuyResult.HAVE_NO_SLOT;

        var account = ICurrencyController.Of(offer.Currency);
        var price = ShopPrice.Of(item);
        if (!account.CanBuy(price))
            return account is CrystalController ? BuyResult.HAVE_NO_CRYSTAL : BuyResult.HAVE_NO_GOLD;

        // The good is handed over before the account is charged, so a failed hand-over costs
        // nothing and is not reported as a purchase.
        var result = HandOver(good);
        if (result != BuyResult.SUCCESS)
            return result;

        account.Buy(price);
        Report(item, offer);
        return BuyResult.SUCCESS;
    }

    private static BuyResult HandOver(IBuyAble good)
    {
        try
        {
            // An OnBuy that lets the exception through, like MasterKey's, ends as HAVE_NO_SLOT.
            // AbstractItem.OnBuy catches it and drops the good in the world, which counts as a
            // success here and is paid for.
            good.OnBuy(onlyInventory: true);
            return BuyResult.SUCCESS;
        }
        catch (NotEnoughEmptySlotsException)
        {
            return BuyResult.HAVE_NO_SLOT;
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            return BuyResult.SOMETHING_NULL;
        }
    }

    private static void Report(AbstractItem item, BuyAbleItem offer)
    {
        AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.BUY_ITEM_SHOP, 1);
        GameCenterController.ReportEvent("BUY_ITEM", new()
        {
            ["Name"] = item.Object.Name,
            ["Type"] = "Shop",
            ["Price"] = offer.GetPrice(),
            ["Currency"] = offer.GetCurrencyType(),
        });
    }

    private static void Announce(BuyResult result, AbstractItem item)
    {
        switch (result)
        {
            case BuyResult.SUCCESS:
                SoundsController.instance.PlaySound(AudioTypes.BUY);
                break;
            case BuyResult.HAVE_NO_SLOT:
                UniversalAlertWindow.instance.ShowAndInitAsNotSlot();
                break;
            case BuyResult.HAVE_NO_GOLD:
                UniversalAlertWindow.instance.ShowAndInitAsNotGold(item);
                break;
        }
    }
}
