/*
 * Runs the grid shop: a clicked cell is tried on the dog, and the action button buys, puts on or
 * takes off that piece. Opening and closing go through LightController, which is handed Appear and
 * Disappear to switch the window itself. OnClickSlot and ActionForWear both finish in InitElem,
 * which redraws card, parameters, cells and dog from the wardrobe's present state. currentClicked
 * holds the cell whose piece the button acts on.
 */
namespace Mudpaw.Economy;

/// <summary>The wardrobe: wear is tried on a likeness of the dog, bought, put on and taken off.</summary>
public sealed partial class WearShopWindow : AbstractWindow<WearShopWindow>
{
    /// <summary>
    /// A press sooner than this after the last is dropped. The same button takes off what it has
    /// just bought, so a double press would otherwise buy a piece and remove it.
    /// </summary>
    private static readonly TimeSpan PressSpacing = TimeSpan.FromSeconds(0.7);

    private readonly List<WearShopWindowElement> elements = [];
    private WearShopWindowElement? currentClicked;
    private DateTime lastClickDate;
    /// <summary>
    /// Set by Hide and cleared only by the next OnEnable, so the action button and a second Hide do
    /// nothing while the window goes.
    /// </summary>
    private bool closing;

    public WearShopWindow()
    {
        openSound = AudioTypes.CUSTOMIZATION_OPEN;
        closeSound = AudioTypes.CUSTOMIZATION_CLOSE;
    }

    private static WearController Wardrobe => WearController.Instance;

    public override void ContinueShow() => LightController.Instance.ShowCollectionWindow(Appear, CenterOnDog: true);

    public override void Hide()
    {
        if (closing || !Object.IsActiveInScene)
            return;

        base.Hide();
        closing = true;
        LightController.Instance.HideCollectionWindow(Disappear, CenterOnDog: true);
    }

    public override void OnForceClose()
    {
        base.OnForceClose();
        UniversalAlertWindow.instance.ForceDisable();
    }

    public void OnClickSlot(WearShopWindowElement elem)
    {
        // Set first, because InitElem marks the cell that equals it.
        currentClicked = elem;
        InitElem(elem.Wear, isTriedOn: true);
    }

    public void BottomButtonClick()
    {
        if (closing || currentClicked is null || Clock.SteadyUtcNow - lastClickDate < PressSpacing)
            return;

        lastClickDate = Clock.SteadyUtcNow;
        ActionForWear(currentClicked.Wear);
    }

    /// <summary>Takes a worn piece off, puts an owned one on, and buys any other.</summary>
    public void ActionForWear(WearBehaviour wear)
    {
        // Read before the purchase and not again: for a wear just bought it is still NotSold, so
        // isPutOn is true and SetWearState puts the wear on.
        var state = Wardrobe.GetStateOfWear(wear);
        if (state == WearState.NotSold && !TryBuy(wear))
            return;

        var isPutOn = state != WearState.Used;
        Wardrobe.SetWearState(wear.ItemGUIDString, isPutOn ? WearState.Used : WearState.Sold, invokeEvent: true);
        InitElem(wear, isPutOn);
        dog.Play(isPutOn ? "IdlePlay" : "IdleShake");
        dog.Queue(nameof(DogAnimations.Idle), loop: true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        closing = false;
        CollectionWindowMusic.Existing?.SetWindowOpened(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CollectionWindowMusic.Existing?.SetWindowOpened(false);
    }

    private static bool TryBuy(WearBehaviour wear)
    {
        // Unsold quest pieces are refused here too, whatever the button shows.
        if (wear.Definition.onlyQuestAvailable)
            return false;

        var (price, keeper) = (ShopPrice.Of(wear), ShopPrice.KeeperOf(wear));
        if (!keeper.CanBuy(price))
        {
            UniversalAlertWindow.instance.ShowAndInitAsNotGold(wear);
            return false;
        }

        keeper.Buy(price);
        SoundsController.instance.PlaySoundUI(AudioTypes.BUY);
        GameCenterController.ReportEvent("BUY_ITEM", new()
        {
            ["Name"] = wear.Object.Name,
            ["Type"] = "Wear",
            ["Price"] = price,
            ["Currency"] = wear.GetBuyAbleParams()!.GetCurrencyType(),
        });
        return true;
    }

    private void Appear()
    {
        // The cells are built once and kept for later openings.
        if (elements.Count == 0)
            InitElements();

        Object.Active = true;
        shell.PopIn();
        scroll.Stop();
        scroll.Progress = 0;
        // Selecting the first cell gives the button a piece to act on and the card something to
        // show.
        OnClickSlot(elements[0]);
    }

    private void Disappear()
    {
        Object.Active = false;
        OnHide();
    }

    private void InitElem(WearBehaviour wear, bool isTriedOn)
    {
        var worn = Wardrobe.GetUsedWears();
        var rival = worn.Find(other => other.Definition.category == wear.Definition.category);
        // A worn piece finds itself as its rival, and then there is nothing it would replace.
        details.Show(wear, rival == wear ? null : rival);

        // The rows already count what is worn, so a worn piece weighs against itself and shows no change.
        foreach (var row in perfomanceElements)
            row.ShowTemp(wear, rival);

        foreach (var cell in elements)
            cell.UpdateState(cell == currentClicked);

        // With hat A worn and hat B of the same category clicked, A is left out and B added. After
        // a take-off the dog wears only what is still on, though the card keeps showing the piece.
        DogOutfit.Dress(dog, isTriedOn ? worn.Where(other => other != rival).Append(wear) : worn);
    }
}
