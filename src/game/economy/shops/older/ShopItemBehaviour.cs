/*
 * Builds one row for an item: a card with icon, title, price, buy button and a description that a
 * click unfolds. OnAttached creates the parts and folds the row; Expand unfolds it and has the
 * ShopController fold the others. Buy hands a good to the inventory controller but settles a wear
 * itself, through ShopPrice and WearController, and then redraws the offer.
 */
namespace Mudpaw.Economy;

/// <summary>A row of the <see cref="ShopController"/>. A click unfolds its description.</summary>
public sealed class ShopItemBehaviour(AbstractItem item) : ElementComponent
{
    private const float FoldedHeight = 140;
    private const float UnfoldedHeight = 240;
    private const float Margin = 14;

    private Label Description = null!;
    private KitButton BuyButton = null!;
    private CostPanelBehaviour CostPanel = null!;

    private BuyAbleItem Price => item.Object.Get<BuyAbleItem>();

    public void Expand()
    {
        (Element.Height, Description.Object.Active) = (UnfoldedHeight, true);
        // The row passes itself, so ConstrictIfNotThis leaves it open while the others fold.
        ShopController.Instance.CloseOther(this);
    }

    public void Constrict() => (Element.Height, Description.Object.Active) = (FoldedHeight, false);

    public void ConstrictIfNotThis(ShopItemBehaviour? row)
    {
        if (row != this)
            Constrict();
    }

    /// <summary>Takes the money only with the good handed over: a good goes into the bag, a wear into the wardrobe.</summary>
    public void Buy()
    {
        if (item is not WearBehaviour wear)
        {
            InventoryItemsController.Instance.BuyItem(item, showAlerts: true);
            return;
        }

        var (price, keeper) = (ShopPrice.Of(wear), ShopPrice.KeeperOf(wear));
        // A wear already owned or too dear is passed over before any payment, and without an
        // alert.
        if (WearController.Instance.IsWearBought(wear.ItemGUIDString) || !keeper.CanBuy(price))
            return;

        keeper.Buy(price);
        WearController.Instance.SetWearAsBought(wear);
        // The wear is owned now, so this hides the button and sets the cost to 0.
        ShowOffer();
    }

    protected override void OnAttached()
    {
        Element.Add(new Button(Expand));
        var card = this.AddCard("Card").Stretched();
        var head = card.AddLine("Head", Axis.Horizontal, Margin).At(Anchor.TopLeft, Margin, -Margin);
        head.AddIcon("Icon", item.GetIcon(), FoldedHeight - 2 * Margin);
        head.AddText("Title", item.Name).Fitted();
        CostPanel = Element.Add(new CostPanelBehaviour(head.AddPriceTag()));
        BuyButton = card.AddButton("Buy", "UI.Shop.BuyButton", ButtonTone.Green, Buy)
            .At(Anchor.TopRight, -Margin, -Margin);
        // Its height, 240 - 140 = 100, is just the room the row gains by unfolding.
        Description = card.AddText("Description", item.GetDescr()).Across(Anchor.Bottom, UnfoldedHeight - FoldedHeight);
        // Comes last because it needs Description to be set.
        Constrict();
    }

    protected override void OnEnable() => ShowOffer();

    private void ShowOffer()
    {
        var isOwned = item is WearBehaviour && WearController.Instance.IsWearBought(item.ItemGUIDString);
        BuyButton.Object.Active = !isOwned;
        CostPanel.Set(isOwned ? 0 : Price.GetPrice(), Price.Currency);
    }
}
