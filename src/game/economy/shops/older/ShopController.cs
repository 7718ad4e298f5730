/*
 * Builds a framed window with three tabs over three scrolling lists: goods, an empty one and wear.
 * Compose makes each list through AddList and then has SetScroll show only the first. The rows of
 * all the lists share one collection, so unfolding a row folds those under the other tabs too.
 */
namespace Mudpaw.Economy;

/// <summary>
/// The shop's first design, with a tab for each list. No scene places it.
/// </summary>
public sealed class ShopController(IReadOnlyList<AbstractItem> goods, IReadOnlyList<WearBehaviour> wears)
    : FramedWindow<ShopController>("UI.Shop.Title", width: 1400, height: 900)
{
    private const float TabRoom = 140;
    private const float Gap = 12;

    private readonly List<ShopItemBehaviour> rows = [];
    private readonly List<ScrollView> scrolls = [];

    public override void ContinueShow()
    {
        EngineLog.Info("SHOW");
        // With null no row is exempt, so the shop opens with each description folded.
        CloseOther(sib: null);
        base.ContinueShow();
    }

    /// <summary>Folds every row but one.</summary>
    public void CloseOther(ShopItemBehaviour? sib) => rows.ForEach(row => row.ConstrictIfNotThis(sib));

    protected override void Compose(Element content)
    {
        var tabs = content.AddLine("Tabs", Axis.Horizontal, Gap).At(Anchor.Top);
        AddList(content, tabs, "common/icons/tnt", goods);
        AddList(content, tabs, "common/icons/crystal", []);
        AddList(content, tabs, "common/icons/wear", wears);
        // Runs after the lists are made, as it needs the first of them and hides the others.
        SetScroll(scrolls[0]);
    }

    private void AddList(Element content, IPlaceable tabs, string iconId, IEnumerable<AbstractItem> items)
    {
        var scroll = content.AddScrollView("List", Axis.Vertical).Stretched(0, TabRoom, 0, 0);
        scroll.Content.Add(new LineLayout(Axis.Vertical) { Spacing = Gap, StretchesChildren = true });
        scrolls.Add(scroll);
        // AddRange runs the query at once, so the rows are built here, in the order of the items.
        rows.AddRange(items.Select(item => scroll.Content.AddElement("Row", new ShopItemBehaviour(item))));
        tabs.AddRoundButton("Tab", iconId, ButtonTone.Yellow, () => SetScroll(scroll));
    }

    private void SetScroll(ScrollView shown) => scrolls.ForEach(scroll => scroll.Object.Active = scroll == shown);
}
