/*
 * Builds a shop cell for one piece of wear and keeps its look in step with the wear's state.
 * OnAttached creates the images and labels once, and UpdateState then only switches and fills
 * them, so it must not run before the cell is attached. A click reports the cell through the
 * chosen callback and does not restyle it; the selected look comes only from the next UpdateState
 * call.
 */
namespace Mudpaw.Economy;

/// <summary>One cell of the wear shop: the piece, and its price or the mark that it is owned.</summary>
public sealed class WearShopWindowElement(WearBehaviour wear, Action<WearShopWindowElement> chosen) : ElementComponent
{
    public static readonly Vector2 CellSize = new(168, 176);

    private const float MarkSize = 48;

    private Slot slot = null!;
    private Image _doneIcon = null!;
    private Image _price = null!;
    private Label _priceValue = null!;
    private Image _priceIcon = null!;

    public WearBehaviour Wear => wear;

    public void Click()
    {
        SoundsController.instance.PlaySoundUI(AudioTypes.CUSTOMIZATION_SCROLL);
        chosen(this);
        Tween.KillAll(slot.Object);
        Tween.On(slot.Object).Scale(0.9f, 0.05f).Scale(1, 0.15f, Ease.OutBack).Unscaled();
    }

    /// <param name="clicked">It is the chosen cell.</param>
    public void UpdateState(bool clicked)
    {
        var state = WearController.Instance.GetStateOfWear(wear);
        // Selection wins over being worn: a worn piece that is also chosen gets the Selected look,
        // and only the tick still tells that it is owned.
        slot.Look = clicked ? SlotLook.Selected : state == WearState.Used ? SlotLook.Worn : SlotLook.Plain;
        _doneIcon.Object.Active = state != WearState.NotSold;
        // An unsold piece that only a quest gives shows neither tick nor price.
        _price.Object.Active = state == WearState.NotSold && !wear.Definition.onlyQuestAvailable;

        var (price, keeper) = (ShopPrice.Of(wear), ShopPrice.KeeperOf(wear));
        _priceValue.Text = price.ToString(Texts.Culture);
        // The keeper is the one for this piece's currency, so the colour and the icon below follow
        // the same balance.
        _priceValue.Color = keeper.CanBuy(price) ? Theme.Ink : Theme.Health;
        _priceIcon.Sprite = keeper.Icon;
        TutorialEvents.OnWearState.Call(wear, state, Object);
    }

    protected override void OnAttached()
    {
        Element.Add(new Button(Click));
        slot = this.AddSlot("Slot", 156).At(0, 10);
        slot.Show(wear.GetIcon());
        _doneIcon = this.AddIcon("Owned", "common/icons/tick_green", MarkSize + 8).At(Anchor.BottomRight, -2, 10);
        if (wear.GetBuff().buff != BuffType.NONE)
            this.AddIcon("Buff", "common/icons/buff", MarkSize).At(Anchor.TopRight);

        // The currency icon and sum are placed inside this pill, so switching its object hides all
        // three together.
        _price = this.AddImage("Price", "common/kit/pill").Sized(156, 52).At(Anchor.Bottom);
        var line = _price.AddLine("Line", Axis.Horizontal, spacing: 4).At(0, 2);
        _priceIcon = line.AddIcon("Currency", "common/icons/coin", 34);
        _priceValue = line.AddText("Sum", size: Theme.SmallSize).Fitted();
    }
}
