/*
 * OnAttached builds the row, and Reinit then brings its price and button up to date, so it must
 * not run earlier. Clicking and folding only change the opened flag; OnFrame moves the height
 * towards what the flag asks for, unless a forced fold sets it directly. The owner supplies
 * Unfolding, called before the row opens, and Bought, called after a purchase succeeds.
 */
namespace Mudpaw.Economy;

/// <summary>One good of the item shop. A click unfolds its description.</summary>
public sealed class ShopElement(AbstractItem item) : ElementComponent
{
    public const float heightInCloseState = 124;

    private const float heightInOpenedState = 214;
    private const float FoldSeconds = 0.1f;
    private const float TextLeft = 140;

    private Label lbl_description = null!;
    private PriceTag price = null!;
    private KitButton buyButton = null!;
    private Image icon = null!;

    public required Action Unfolding { get; init; }

    public required Action Bought { get; init; }

    public bool opened { get; private set; }

    /// <summary>There is only one beacon of each kind.</summary>
    private bool IsOwned => item is BeaconBehaviour beacon && InventoryItemsController.Instance.HaveBeacon(beacon);

    public void Reinit()
    {
        // Only a beacon already held loses its price and its button; other goods can be bought
        // again.
        var isOwned = IsOwned;
        price.Show(item);
        price.Object.Active = !isOwned;
        buyButton.Interactable = !isOwned;
        buyButton.Label!.Showing(isOwned ? "UI.Shop.BoughtButton" : "UI.Shop.BuyButton");
    }

    public void Buy()
    {
        // A purchase that did not succeed at once gets neither the bounce nor the callback.
        if (InventoryItemsController.Instance.BuyItem(item, showAlerts: true) != BuyResult.SUCCESS)
            return;

        Tween.On(icon.Object).Scale(1.3f, FoldSeconds).Scale(1, 2 * FoldSeconds).Unscaled();
        Bought();
    }

    public void ClickPanel()
    {
        // The callback folds every entry, this one included, so it has to run before the flag is
        // flipped; afterwards it would undo the opening. An open entry skips it and simply closes.
        if (!opened)
            Unfolding();

        SoundsController.instance.PlaySoundUI(AudioTypes.CLICK);
        opened = !opened;
    }

    /// <param name="force">It folds at once.</param>
    public void HideIfOpened(bool force)
    {
        opened = false;
        if (force)
            SetHeight(heightInCloseState);
    }

    protected override void OnAttached()
    {
        Element.Add(new Image(Assets.Sprite("common/kit/card"))).Sized(0, heightInCloseState);
        Element.Add(new Button(ClickPanel));
        var head = this.AddElement("Head").Across(Anchor.Top, heightInCloseState);
        icon = head.AddIcon("Icon", item.GetIcon(), 96).At(Anchor.Left, 24, 0);
        var lbl_name = head.AddText("Name", item.Name, Theme.BodySize + 4).Aligned(Anchor.Left);
        lbl_name.Stretched(TextLeft, 24, 560, 24).Wraps = false;
        head.AddIcon("Info", "common/icons/info", 40).At(Anchor.Right, -512, 0).Color = Theme.SoftInk;
        price = head.AddPriceTag().Sized(220, 70).At(Anchor.Right, -276, 0);
        buyButton = head.AddButton($"Buy.{item.Name}", "UI.Shop.BuyButton", ButtonTone.Green, Buy);
        buyButton.Sized(240, 94).At(Anchor.Right, -20, 0);

        lbl_description = this.AddText("Description", item.GetDescr(), Theme.SmallSize + 2).Aligned(Anchor.Left);
        lbl_description.Across(Anchor.Bottom, 88, 14, 32).Color = Theme.SoftInk;
    }

    protected override void OnFrame()
    {
        var wanted = opened ? heightInOpenedState : heightInCloseState;
        // The 90 units between the two heights take 0.1 seconds, so a frame of 1/60 second moves
        // 15. Real time keeps the folding independent of the game's clock.
        var step = (heightInOpenedState - heightInCloseState) * Clock.RealDelta / FoldSeconds;
        if (Element.Height != wanted)
            SetHeight(Maths.MoveTowards(Element.Height, wanted, step));
    }

    private void SetHeight(float height)
    {
        Element.Height = height;
        // The exact comparison holds because the movement ends on the very constant. Until then
        // the text stays hidden, as the row has no room for it.
        lbl_description.Enabled = height == heightInOpenedState;
    }
}
