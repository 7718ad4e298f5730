/*
 * Shows one alert window in two forms: a plain message with an OK button, or an offer to exchange
 * crystals for missing gold. The public Show methods fill in the texts and end in Open, which
 * switches between the forms and starts the opening. Buy makes the exchange, hides the window and
 * then runs the purchase kept in onBuyGold. Hide only begins the closing, and FinishClosing,
 * handed to the shell, switches the window off and calls onclose.
 */
namespace Mudpaw.Economy;

/// <summary>Tells why a purchase failed. When gold is short it offers the rest for crystals, and then buys.</summary>
public sealed class UniversalAlertWindow : Overlay
{
    private const int moneyForCrystal = 100;

    private WindowShell shell = null!;
    private Image picture = null!;
    private Label alertText = null!;
    private Element notMoneyObjects = null!;
    private Label goods = null!;
    private Label crystalsHeld = null!;
    private Label price = null!;
    private KitButton exchangeButton = null!;
    private KitButton okButton = null!;

    private GoldExchange exchange;
    /// <summary>
    /// The purchase that waits for the exchange. Plain messages clear it, so that none from an
    /// earlier offer is left behind.
    /// </summary>
    private Action? onBuyGold;

    /// <summary>
    /// Set on construction, so the instance can be reached before OnAttached has built the window,
    /// but showing an alert needs the parts built there.
    /// </summary>
    public UniversalAlertWindow() => instance = this;

    public static UniversalAlertWindow instance { get; private set; } = null!;

    /// <summary>Blurs what lies behind.</summary>
    public required BlurEffect Backdrop { get; init; }

    /// <summary>Called once the alert has gone. Set it after showing.</summary>
    public Action? onclose { get; set; }

    public void ShowAndInitAsNotSlot() => ShowMessage("UI.Alert.NoEnoughtPlace", "common/icons/bag");

    public void ShowAndInitNotInternet() => ShowMessage("UI.Alert.NoInternet", "common/icons/alert");

    /// <summary>A message that code has put together, such as one naming a file.</summary>
    public void ShowAndInitAsText(string text)
    {
        onBuyGold = null;
        // The label is parted from its key, so that it no longer stands for a translated message
        // when the given text is set.
        alertText.Object.Find<LocalizedLabel>()?.Key = null;
        alertText.Text = text;
        Open("common/icons/alert", offersExchange: false);
        alertText.ShortenToFit();
    }

    public void ShowAndInitAsNotCrystal() => ShowMessage("UI.Alert.NoCrystals", "common/icons/crystal");

    /// <summary>Shows nothing for a good that is not priced in gold.</summary>
    public void ShowAndInitAsNotGold(AbstractItem item)
    {
        // An item without buyable parameters gives null here, which is not Gold, so it shows
        // nothing either.
        if (item.GetBuyAbleParams()?.GetCurrencyType() == BuyAbleItem.CurrencyType.Gold)
            ShowAndInitAsNotGold(ShopPrice.Of(item), () => FinishPurchase(item));
    }

    /// <param name="goldNeed">The whole price.</param>
    /// <param name="onbuy">Called after an exchange, when the gold covers the price.</param>
    public void ShowAndInitAsNotGold(float goldNeed, Action? onbuy)
    {
        // With a price of 250 and 30 gold held, 220 is missing. That takes 3 crystals, which give
        // 300 gold and leave 80 after the purchase.
        exchange = GoldExchange.For(goldNeed, moneyForCrystal);
        onBuyGold = onbuy;
        goods.Text = Texts.Format("UI.Alert.GoldMissing", exchange.MissingGold);
        crystalsHeld.Text = Texts.Format(
            exchange.IsAffordable ? "UI.Alert.OfferExchange" : "UI.Alert.CannotExchange",
            CrystalController.Instance.Crystals);
        price.Text = exchange.Crystals.ToString(Texts.Culture);
        exchangeButton.Interactable = exchange.IsAffordable;
        Open("main/pickups/coin_pile", offersExchange: true);
    }

    /// <summary>The exchange button.</summary>
    public void Buy()
    {
        // TryMake has to be the last test, because it takes the crystals and adds the gold as it
        // answers. A press while the window is closing must not get that far.
        if (shell.IsClosing || !exchange.TryMake())
            return;

        // First, since the purchase may have an alert of its own to show.
        Hide();
        onBuyGold?.Invoke();
    }

    public override void Hide()
    {
        // A window already on its way out is left alone, so a second press does not start the
        // closing again.
        if (!shell.IsClosing)
            shell.PopOut();
    }

    protected override void OnAttached()
    {
        Element.Add(new BlurBG { LoadBlurEffect = Backdrop });
        shell = new WindowShell(Element, "UI.Alert.Title", new Vector2(980, 560), Hide, FinishClosing);
        var content = shell.Content;
        picture = content.AddIcon("Picture", "common/icons/alert", 170).At(Anchor.TopLeft, 20, -40);
        alertText = content.AddText("Message", size: Theme.HeadingSize).Stretched(220, 10, 0, 150);
        okButton = content.AddButton("Ok", "UI.Alert.Ok", ButtonTone.Green, Hide).At(Anchor.Bottom);

        notMoneyObjects = content.AddElement("Offer").Stretched();
        var texts = notMoneyObjects.AddElement("Texts").Stretched(220, 10, 0, 150);
        goods = texts.AddText("Missing", size: Theme.HeadingSize).Across(Anchor.Top, 80, -10);
        crystalsHeld = texts.AddText("Crystals").Across(Anchor.Bottom, 160);

        exchangeButton = notMoneyObjects.AddBlankButton("Exchange", ButtonTone.Blue, Buy).Sized(500, 114);
        var face = exchangeButton.At(Anchor.Bottom).Face.AddLine("Line", Axis.Horizontal, spacing: 12);
        face.AddCaption("Text", "UI.Alert.Exchange", Theme.HeadingSize).Fitted();
        face.AddIcon("Crystal", "common/icons/crystal", 64);
        price = face.AddCaption("Price", size: Theme.HeadingSize).Fitted();
    }

    /// <summary>
    /// Runs on pausing and on resuming alike. It calls ForceDisable directly, without the closing
    /// animation or FinishClosing.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => ForceDisable();

    private static void FinishPurchase(AbstractItem item)
    {
        // Wear is bought through one of two shops: WearShopController when the database's version
        // is below FirstGridShopVersion, WearShopWindow from that version on. Other items go
        // straight to the inventory.
        var hangers = DBController.Instance.GetGameVersion() < WearShopController.FirstGridShopVersion;
        if (item is WearBehaviour wear && hangers)
            WearShopController.Instance.ActionForWear(wear);
        else if (item is WearBehaviour gridWear)
            WearShopWindow.Instance.ActionForWear(gridWear);
        else
            InventoryItemsController.Instance.BuyItem(item, showAlerts: true);
    }

    private void ShowMessage(string key, string pictureId)
    {
        onBuyGold = null;
        alertText.Showing(key);
        Open(pictureId, offersExchange: false);
    }

    private void Open(string pictureId, bool offersExchange)
    {
        // Cleared at each opening, so a callback set before showing would be lost here, and one
        // from an earlier alert cannot be called for this one.
        onclose = null;
        picture.Sprite = Assets.Sprite(pictureId);
        // The offer and the message fill the same space, so just one of them is active. The OK
        // button goes with the message, since the offer has a button of its own.
        notMoneyObjects.Active = offersExchange;
        alertText.Object.Active = !offersExchange;
        okButton.Object.Active = !offersExchange;
        Object.Active = true;
        shell.PopIn();
        SoundsController.instance.PlaySoundUI(AudioTypes.LACKS);
    }

    private void FinishClosing()
    {
        // The window goes off before the callback runs. The other way round, an alert shown by the
        // callback would be switched off at once.
        ForceDisable();
        onclose?.Invoke();
    }
}
