/*
 * Keeps the data a slot was last given apart from the picture it shows, so the picture can be
 * blanked for a tutorial and restored from that data. A click only goes on to ItemPanelController,
 * which decides whether the good is used or a blocked slot is bought free. The padlock and the
 * price are made in OnAttached, so the blocking and light methods need the element attached first.
 */
namespace Mudpaw.Items;

/// <summary>One slot of the quick panel.</summary>
public sealed class InventoryElement(int number, Slot look) : Button
{
    private const float LockSize = 56;
    private const float PriceWidth = 170;
    private const float PriceGap = 20;

    private Image padlock = null!;
    private PriceTag blockedPrice = null!;
    private ItemData? currentData;

    public int slotNumber => number;

    public AbstractItem? item => currentData?.item;

    /// <summary>Using it shows the good's effect but costs nothing.</summary>
    public bool isTutorialNow { get; private set; }

    public void Init(ItemData? data)
    {
        Object.Active = true;
        currentData = data;
        // Receiving a good ends the tutorial mode, while an empty refill leaves the mode as it
        // was.
        isTutorialNow &= data is null;
        look.Show(item?.GetIcon());
    }

    /// <summary>
    /// Blanks the picture only: item still returns the good afterwards.
    /// </summary>
    public void Clear() => look.Show(null);

    /// <summary>Turns a rocket's picture the way it would fly.</summary>
    public void CheckSide()
    {
        var isMirrored = item is RocketBehaviour && !DogBehaviour.instance.IsFacingRight();
        look.Icon.Object.LocalScale = new Vector2(isMirrored ? -1 : 1, 1);
    }

    public void SetBlocked(bool b)
    {
        padlock.Object.Active = blockedPrice.Object.Active = b && !LevelController.ISTutorialStarted();
        // Comes after the padlock is switched, because EnableLight reads the padlock to choose the
        // look.
        EnableLight(false);
    }

    /// <summary>Hangs the price of a blocked slot under it, or else beside it.</summary>
    public void SetBlockedObjectsToDown(bool down)
    {
        if (down)
            blockedPrice.At(Anchor.Bottom).Pivoted(Anchor.Top);
        else
            blockedPrice.At(Anchor.Right, PriceGap, 0).Pivoted(Anchor.Left);
    }

    /// <summary>
    /// A shown padlock wins over the light, whatever value is passed.
    /// </summary>
    public void EnableLight(bool value) =>
        look.Look = padlock.Object.Active ? SlotLook.Locked : value ? SlotLook.Selected : SlotLook.Plain;

    public void TempInitForTutorial()
    {
        isTutorialNow = true;
        Object.Active = false;
        Clear();
    }

    public void RefreshAfterTutorial()
    {
        isTutorialNow = false;
        Init(currentData);
    }

    protected override void OnAttached()
    {
        padlock = this.AddIcon("Lock", "common/icons/lock", LockSize).Hidden();
        blockedPrice = this.AddPriceTag().Hidden();
        blockedPrice.Element.Width = PriceWidth;
        blockedPrice.Show(InventoryItemsController.UNBLOCK_ITEM_PRICE, inCrystals: true);
        StateChanged += state => EnableLight(state != ButtonState.Idle && item?.CanClick() == true);
    }

    protected override void OnClicked() => ItemPanelController.Instance.OnClick(this);
}
