/*
 * Offers the gold missing for one item in exchange for crystals, then buys that item. InitAndShow
 * works out the offer and keeps it with the item, and Buy uses both. Buy then forgets the item, so
 * a second press does nothing.
 */
namespace Mudpaw.Economy;

/// <summary>An older exchange window with a better rate, which no scene shows. Its clips are "In" and "Out".</summary>
public sealed class NotEnoughtMoneyWindow(Label price, Label goods, ClipPlayer animation) : Component
{
    private const int moneyForCrystal = 180;

    private GoldExchange exchange;
    private AbstractItem? item;

    public void InitAndShow(AbstractItem item)
    {
        if (ShopPrice.IsInCrystals(item))
        {
            Hide();
            return;
        }

        this.item = item;
        // A shortage of 500 costs 3 crystals, which give 540 gold.
        exchange = GoldExchange.For(ShopPrice.Of(item), moneyForCrystal);
        price.Text = exchange.Crystals.ToString(Texts.Culture);
        goods.Text = exchange.Gold.ToString(Texts.Culture);
        Object.Active = true;
        animation.Play("In");
    }

    public void Buy()
    {
        if (item is null || !exchange.TryMake())
            return;

        InventoryItemsController.Instance.BuyItem(item, showAlerts: true);
        item = null;
        Hide();
    }

    public void Hide() => animation.Play("Out");

    public void Disable() => Object.Active = false;
}
