namespace Mudpaw.Items;

public sealed partial class BagController
{
    private Routine? sale;

    /// <summary>The sale stops after the find that is being sold.</summary>
    public static bool CancelSell { get; set; }

    public bool IsSelling => sale is { IsDone: false };

    /// <summary>Sells find after find. Asked again meanwhile, the same sale goes on.</summary>
    public void RemoveAllFromBag()
    {
        InterfaceCues.RegisterAction();
        TrashButtonTrigger.instance?.HideButton();
        TrashTrigger.instance?.HideBar();
        CancelSell = false;
        if (!IsSelling)
            sale = Run(SellAll());
    }

    public void StopRemoveAll() => CancelSell = true;

    private void DogBehaviourOnOnStateChange(bool isIdle) => CancelSell |= !isIdle;

    private IEnumerator<Wait> SellAll()
    {
        ItemSellCloudBehaviour.Existing?.HideAndDisable();
        ShopWorkerCharacterController.instance?.PlayRandomSound();
        var earned = 0;
        while (!CancelSell && _itemsInBag is [var item, ..])
        {
            InterfaceCues.RegisterAction();
            var price = item.SalePrice;
            yield return Wait.For(item.ShowSale(price));

            Sell(item, price);
            earned += price;
            SaleTotal.Existing?.Show(earned);
        }

        if (HaveItems() && TrashButtonTrigger.instance is { wasTriggered: true } spot)
            spot.ShowButton();
    }

    /// <summary>The find goes and the gold comes in one step, so that no save or death falls between.</summary>
    private void Sell(ItemBehaviour item, int price)
    {
        if (!IsEnoughSpace())
        {
            InterfaceController.instance.HideScreenArrowTarget();
            InterfaceController.instance.HideTutorialText();
        }

        Remove(item);
        MoneyController.Instance.AddMoneyWithoutSound(price);
        ShowFill();
        TutorialEvents.OnSellItem.Call();
    }
}
