/*
 * Compose builds the window's fixed parts, Init fills the list with one entry per good, and from
 * then on the entries are only refreshed. Init writes into the scroll view that Compose makes, so
 * it must come after it. Each showing starts from the same state: entries folded, prices fresh,
 * list at its top. Entries report back through two callbacks, one to fold the others and one to
 * make the keeper talk, while balance changes refresh every entry.
 */
namespace Mudpaw.Economy;

/// <summary>The item shop: the keeper, her goods in sections, and the inventory that they go into.</summary>
public sealed class NewShopController() : FramedWindow<NewShopController>("UI.Shop.Title", 1800, 970)
{
    private const float KeeperWidth = 470;
    private const float CounterHeight = 236;
    private const float InventoryHeight = 156;
    private const float TitleHeight = 60;
    private const float Gap = 16;

    private readonly List<ShopElement> elements = [];
    private ScrollView scroll = null!;
    private BagPanel bagPanel = null!;
    private RigVisual keeper = null!;
    private int lastTickRow;

    /// <summary>The sections stand in the order in which the designer lists their goods.</summary>
    private static IEnumerable<string> sortedTitleList => Goods.Catalogue.Select(good => good.title).Distinct();

    /// <summary>Builds the list, once the location's goods are known.</summary>
    public void Init()
    {
        // A lookup keeps the order of its source, so sorting before grouping leaves each section
        // sorted. Nothing is cleared first, so a second call would add every entry again.
        var sections = InventoryItemsController.Instance.GetBuyableItems()
            .Where(good => good is not EnergyBehaviour)
            .OrderBy(good => good.sortingOrder)
            .ToLookup(good => good.title);
        // A title without goods here is passed over, so no heading stands above an empty section.
        foreach (var title in sortedTitleList.Where(sections.Contains))
        {
            CreateSectionTitle(title);
            foreach (var good in sections[title])
                CreateElement(good);
        }
    }

    public override void ContinueShow()
    {
        base.ContinueShow();
        // Folding at once settles the entries' heights before the scroll position is set below.
        HideAllDescriptions(force: true);
        Reinit();
        bagPanel.Show();
        // Left-over momentum would carry the list away from the top, which is progress 1.
        scroll.Stop();
        scroll.Progress = 1;
        Act("Greet");
    }

    public override void OnForceClose()
    {
        base.OnForceClose();
        UniversalAlertWindow.instance.ForceDisable();
    }

    /// <param name="force">They fold at once.</param>
    public void HideAllDescriptions(bool force) => elements.ForEach(element => element.HideIfOpened(force));

    protected override void Compose(Element content)
    {
        Shell.AddBalances();
        var stall = content.AddImage("Stall", "main/shops/shelves").Down(Anchor.Left, KeeperWidth);
        keeper = stall.AddFigure(new RigVisual("locations_common/people/keeper/keeper"), size: 2.1f, y: 70);
        stall.AddImage("Front", "main/shops/counter").Across(Anchor.Bottom, CounterHeight);

        var right = content.AddElement("Counter").Stretched(KeeperWidth + Gap, 0, 0, 0);
        var shelf = right.AddInset("Shelf").Stretched(0, 0, 0, InventoryHeight);
        scroll = shelf.AddScrollView("List", Axis.Vertical).Stretched(16, 12, 48, 12);
        // Titles and entries are given a width of 0 and rely on this stretching to fill the list.
        scroll.Content.Add(new LineLayout(Axis.Vertical) { Spacing = 8, StretchesChildren = true });
        scroll.Scrolled += Tick;
        shelf.AddElement("ScrollMarker", new ScrollMarker(scroll)).Down(Anchor.Right, 22, -16, 20);
        bagPanel = BagPanel.AddTo(right).At(Anchor.Bottom);
    }

    // Every purchase, also one that an alert completes, changes the inventory and then the balance.
    protected override void OnEnable()
    {
        base.OnEnable();
        MoneyController.Instance.MoneyChanged += OnBalanceChange;
        CrystalController.Instance.CrystalCountChanged += OnBalanceChange;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Existing may be null when the window goes down after the controller; there is then
        // nothing to unsubscribe from.
        MoneyController.Existing?.MoneyChanged -= OnBalanceChange;
        CrystalController.Existing?.CrystalCountChanged -= OnBalanceChange;
    }

    private void CreateSectionTitle(string title) =>
        scroll.Content.AddText(title, title, Theme.HeadingSize).Sized(0, TitleHeight);

    private void CreateElement(AbstractItem element)
    {
        var entry = new ShopElement(element)
        {
            Unfolding = () => HideAllDescriptions(force: false),
            Bought = () => Act("Talk"),
        };
        elements.Add(scroll.Content.AddElement(element.Name, entry));
    }

    /// <summary>
    /// The new balance is not passed on, because each entry asks for its price and whether the
    /// player can pay.
    /// </summary>
    private void OnBalanceChange(int balance) => Reinit();

    private void Reinit() => elements.ForEach(element => element.Reinit());

    private void Act(string clip)
    {
        keeper.Play(clip);
        keeper.Queue("Idle", loop: true);
    }

    /// <summary>Sounds once for each entry that scrolls by.</summary>
    private void Tick()
    {
        // The row is the distance in folded heights, cut to a whole number: an offset of 250 gives
        // 250 / 124, row 2. A jump over several rows between two scroll events still sounds once.
        var row = (int)(scroll.Content.Offset.Y / ShopElement.heightInCloseState);
        if (row != lastTickRow)
            SoundsController.instance.PlaySound(AudioTypes.SCROLL);

        lastTickRow = row;
    }
}
