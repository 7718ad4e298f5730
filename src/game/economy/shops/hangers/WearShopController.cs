/*
 * Sends saves from the grid shop's versions to WearShopWindow and otherwise runs a shop where one
 * slot's wear hangs on a draggable rail. Init adds the slot's hangers behind those already there
 * and starts the spanner scrolling. When it stops, OnFinishAutoScroll calls InitElem, which fills
 * the panel and dresses the dog, and after a slot change ClearAfterInit, which drops the old
 * hangers. A press of the action button goes through ActionForWear to WearController and back to
 * InitElem. blockButton and scrollButtonClick shut out input while the button changes or a new
 * slot rolls in.
 */
namespace Mudpaw.Economy;

/// <summary>
/// The wear shop of saves begun before the grid shop: the wear of one slot hangs on a rail that the player drags, and
/// the hanger that comes to rest in the middle is tried on the dog beside it. It is also the way into both shops.
/// </summary>
public sealed partial class WearShopController : AbstractWindow<WearShopController>
{
    /// <summary>Saves begun by this version or later have the grid shop.</summary>
    public const int FirstGridShopVersion = 2256;

    /// <summary>
    /// Least time between two presses that count: one made 0.5 seconds after the last accepted
    /// press is dropped.
    /// </summary>
    private static readonly TimeSpan PressSpacing = TimeSpan.FromSeconds(0.7);

    private readonly List<Element> rail = [];
    private DateTime lastClickDate = DateTime.MinValue;
    /// <summary>
    /// True from Init until ClearAfterInit, while the old slot's hangers still stand before the new
    /// ones.
    /// </summary>
    private bool scrollButtonClick;
    /// <summary>
    /// True while the button's face is changing, from opening until the first wear is shown, and
    /// from Hide on.
    /// </summary>
    private bool blockButton;
    private bool closing;
    private bool firstButtonInit = true;
    /// <summary>
    /// How many hangers at the front of the rail go once the new slot has arrived.
    /// </summary>
    private int elementToDelete;
    /// <summary>
    /// The face the button takes next. InitElem chooses it; OnBottomButtonChange applies it once
    /// and clears it.
    /// </summary>
    private Action? OnButtonChange;
    private WearBehaviour? settedCurrentChoiseWear;

    public WearShopController()
    {
        openSound = AudioTypes.CUSTOMIZATION_OPEN;
        closeSound = AudioTypes.CUSTOMIZATION_CLOSE;
    }

    public WearSlot currentSlot { get; private set; }

    /// <summary>The rail index of the hanger in view.</summary>
    public int currentChoisedElement { get; private set; }

    /// <summary>The wear the panel shows.</summary>
    public WearBehaviour? currentWearInited { get; private set; }

    /// <summary>The hangers on the rail, empty ones included.</summary>
    public IReadOnlyList<Element> Rail => rail;

    public bool ButtonsIsBlocked() => blockButton || scrollButtonClick;

    private static WearController Wardrobe => WearController.Instance;

    public override void Show()
    {
        if (DBController.Instance.GetGameVersion() >= FirstGridShopVersion)
            WearShopWindow.Instance.Show();
        else
            base.Show();
    }

    public override void ContinueShow()
    {
        settedCurrentChoiseWear = null;
        Object.Active = true;
    }

    public override void Hide()
    {
        // A close is refused while a slot rolls in or the button changes, so neither is cut off
        // halfway.
        if (blockButton || scrollButtonClick || closing || !Object.IsActiveInScene)
            return;

        base.Hide();
        closing = true;
        (itemName.Text, description.Text) = ("", "");
        spanner.OnBeginDrag();
        blockButton = true;
        animator.PlayForwards(Out);
    }

    public void Close() => Hide();

    public override void OnForceClose()
    {
        base.OnForceClose();
        DisableDog();
        (itemName.Text, description.Text) = ("", "");
        ParkAll();
    }

    public void SlotButtonClick(int i) => SlotButtonClick((WearSlot)i);

    public void SlotButtonClick(WearSlot slot)
    {
        if (blockButton || scrollButtonClick || slot == currentSlot)
            return;

        // The index of the slot's light counts from 0 but the animation names count from 1: BAG
        // gives 1 and plays "2SlotPush". Any other slot throws before the window has changed.
        var lit = slot switch
        {
            WearSlot.HEAD => 0,
            WearSlot.BAG => 1,
            WearSlot.ATTRIBUTES => 2,
            _ => throw new ArgumentOutOfRangeException(nameof(slot)),
        };
        slotsAnimation.PlayForwards($"{lit + 1}SlotPush");
        for (var i = 0; i < slotsBgLights.Length; i++)
            slotsBgLights[i].Active = i == lit;

        Init(slot, maxSpeed: false);
    }

    public void BottomButtonClick()
    {
        if (ButtonsIsBlocked() || Clock.SteadyUtcNow - lastClickDate < PressSpacing || spanner.snapping)
            return;

        // Noted before the action, so a refused purchase or a press over an empty hanger also
        // starts the wait.
        lastClickDate = Clock.SteadyUtcNow;
        if (HangerAt(spanner.ReturnCurrentItem())?.WearBehaviour is { } wear)
            ActionForWear(wear);
    }

    public void OnTap(HangerController hanger)
    {
        // The tapped hanger only becomes the scroll target; the panel changes on arrival, through
        // InitElem.
        spanner.startSnapTarget = rail.IndexOf(hanger.Element);
        spanner.maxSpeed = false;
        spanner.startSnap = true;
    }

    /// <summary>Buys, puts on or takes off. Unlike the grid shop, a purchase here makes no sound of its own.</summary>
    public void ActionForWear(WearBehaviour wear)
    {
        switch (Wardrobe.GetStateOfWear(wear))
        {
            case WearState.Used:
                Wardrobe.SetWearState(wear.ItemGUIDString, WearState.Sold, invokeEvent: true);
                break;
            case WearState.Sold:
                Wardrobe.SetWearState(wear.ItemGUIDString, WearState.Used, invokeEvent: true);
                break;
            case WearState.NotSold when !wear.Definition.onlyQuestAvailable:
                // TryBuy also puts the wear on, so no SetWearState follows. A failed purchase
                // leaves the panel as it was.
                if (!TryBuy(wear))
                    return;

                break;
            default:
                return;
        }

        // Brings the button in line with the new state. A piece just taken off stays on the dog,
        // since InitElem tries on whatever is in view.
        InitElem(wear);
    }

    public void Init(WearSlot slot, bool maxSpeed)
    {
        currentSlot = slot;
        // Counts the hangers there now and the two empty ones added next. With 5 on the rail this
        // is 7, the index where the new slot's first wear will hang, so ClearAfterInit brings that
        // wear to index 0.
        elementToDelete = rail.Count + 2;
        GetReadyHanger(null);
        GetReadyHanger(null);
        var first = rail.Count;
        foreach (var wear in Wardrobe.GetWearsBySlot(slot))
            GetReadyHanger(wear);

        // Puts the view on the hanger last shown, so the scroll to the new slot starts from there.
        spanner.ScrollPermament(currentChoisedElement);
        spanner.startSnapTarget = first;
        spanner.maxSpeed = maxSpeed;
        spanner.startSnap = true;
        scrollButtonClick = true;
        // Added behind InitElem, which OnEnable subscribed, so the arrival index is looked up on
        // the long rail before the old hangers go.
        spanner.OnFinishAutoScroll += ClearAfterInit;
        lastVelocityF = scroll.Progress;
    }

    public void InitElem(int ele)
    {
        // An index past either end is ignored. An empty hanger does become the current one, but
        // the panel keeps the last wear.
        if (ele < 0 || ele >= rail.Count)
            return;

        currentChoisedElement = ele;
        if (HangerAt(ele)?.WearBehaviour is { } wear)
            InitElem(wear);
    }

    public void InitElem(WearBehaviour wear)
    {
        SetTempItem(wear);
        currentWearInited = wear;
        itemName.Text = wear.GetName();
        var buff = wear.GetBuff();
        description.Text = buff.buff == BuffType.NONE ? "" : Texts.Format(buff.description, buff.value);
        // Chosen now from the wear's state, but drawn only when OnBottomButtonChange runs.
        OnButtonChange = Wardrobe.GetStateOfWear(wear) switch
        {
            WearState.Used => () => ShowTakeOff(),
            WearState.Sold => () => ShowPutOn(),
            _ => () => ShowBuy(wear),
        };
        // The first wear after opening gets its face at once, without the animation; later ones
        // keep the button blocked until the change is half done.
        if (firstButtonInit)
        {
            firstButtonInit = false;
            OnBottomButtonChange();
        }
        else
        {
            blockButton = true;
            bottomButton.PlayForwards(Change);
        }
    }

    /// <summary>The action button's change animation has reached its middle: its new face goes on.</summary>
    public void OnBottomButtonChange()
    {
        OnButtonChange?.Invoke();
        blockButton = false;
        OnButtonChange = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        blockButton = true;
        firstButtonInit = true;
        spanner.OnFinishAutoScroll += InitElem;
        animator.PlayForwards(In);
        CollectionWindowMusic.Existing?.SetWindowOpened(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        closing = false;
        // Removing a handler that is no longer there does nothing, so it doesn't matter whether
        // HideHangers or ClearAfterInit got there first.
        spanner.OnFinishAutoScroll -= InitElem;
        spanner.OnFinishAutoScroll -= ClearAfterInit;
        ClearTempItem();
        CollectionWindowMusic.Existing?.SetWindowOpened(false);
    }

    private bool TryBuy(WearBehaviour wear)
    {
        var (price, keeper) = (ShopPrice.Of(wear), ShopPrice.KeeperOf(wear));
        if (!keeper.CanBuy(price))
        {
            // A price in crystals that can't be met is refused without this alert.
            if (!ShopPrice.IsInCrystals(wear))
                UniversalAlertWindow.instance.ShowAndInitAsNotGold(wear);

            return false;
        }

        keeper.Buy(price);
        Wardrobe.SetWearAsBoughtAndPutOn(wear);
        GameCenterController.ReportEvent("BUY_ITEM", new()
        {
            ["Name"] = wear.Object.Name,
            ["Type"] = "Wear",
            ["Price"] = price,
            ["Currency"] = wear.GetBuyAbleParams()!.GetCurrencyType(),
        });
        return true;
    }

    /// <summary>The rail has come to the first hanger of a new slot: the old slot's hangers go.</summary>
    private void ClearAfterInit(int arrived)
    {
        currentChoisedElement = 0;
        scrollButtonClick = false;
        spanner.OnFinishAutoScroll -= ClearAfterInit;
        // Takes index 0 each time, because the rest move up as Park drops a hanger from the rail.
        for (var i = 0; i < elementToDelete && rail.Count > 0; i++)
            Park(rail[0]);

        // The wear in view has moved to index 0, so the scroll position must follow it.
        spanner.ScrollPermament(0);
        lastVelocityF = scroll.Progress;
        // InitElem normally shows the wear on arrival; this covers an arrival that showed none.
        if (firstButtonInit || currentWearInited is null)
            InitElem(0);
    }

    private void SetTempItem(WearBehaviour wear)
    {
        settedCurrentChoiseWear = wear;
        // Leaves out worn pieces of the same category, so the tried-on piece takes their place and
        // the rest stays. Only the likeness changes, not the wardrobe.
        var worn = Wardrobe.GetUsedWears().Where(other => other.Definition.category != wear.Definition.category);
        DogOutfit.Dress(dog, worn.Append(wear));
    }

    private void ClearTempItem()
    {
        settedCurrentChoiseWear = null;
        DogOutfit.Dress(dog, Wardrobe.GetUsedWears());
    }

    private void StartShowHangers()
    {
        ParkAll();
        // Calls Init directly, since SlotButtonClick would refuse the slot that is already
        // current. The rail is empty here, so the first wear hangs at index 2, behind the two
        // empty hangers.
        Init(currentSlot == WearSlot.NONE ? WearSlot.HEAD : currentSlot, maxSpeed: true);
    }

    /// <summary>On closing, the rail slides on past its wear to two empty hangers, looking at nothing on the way.</summary>
    private void HideHangers()
    {
        var looked = currentChoisedElement;
        GetReadyHanger(null);
        GetReadyHanger(null);
        spanner.ScrollPermament(looked);
        // With 6 hangers before, the empty ones get indexes 6 and 7, and the target is 7.
        spanner.startSnapTarget = rail.Count - 1;
        spanner.maxSpeed = true;
        spanner.startSnap = true;
        lastVelocityF = scroll.Progress;
        // Arrival at the empty end must not change the current hanger.
        spanner.OnFinishAutoScroll -= InitElem;
    }

    private void ShowDog() => dog.Object.Active = true;

    private void DisableDog() => dog.Object.Active = false;

    private void Disabless()
    {
        Object.Active = false;
        OnHide();
    }
}
