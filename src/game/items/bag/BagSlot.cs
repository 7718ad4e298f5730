/*
 * Shows one find by icon and name. NewBagPanel keeps its slots and refills them at each opening,
 * so SetItem must also wipe what an earlier find left.
 */
namespace Mudpaw.Items;

/// <summary>One place of the bag's strip: a find and its name, or nothing.</summary>
public sealed class BagSlot : ElementComponent
{
    public const float Width = 172;
    public const float Height = 216;

    private const float NameHeight = 78;
    private const float NameSize = Theme.SmallSize;

    /// <summary>
    /// Set in OnAttached, so SetItem works only once the slot has been added to an element.
    /// </summary>
    private Slot slot = null!;
    private Label name = null!;

    public LocationItemData? item { get; private set; }

    public void SetItem(LocationItemData? kind)
    {
        item = kind;
        slot.Show(kind?.icon);
        name.Text = kind is null ? "" : Texts.Get(kind.Name);
    }

    public void Clear() => SetItem(null);

    protected override void OnAttached()
    {
        slot = this.AddSlot("Frame").At(Anchor.Top);
        name = this.AddText("Name", size: NameSize).Aligned(Anchor.Top).Across(Anchor.Bottom, NameHeight, 0, 6);
    }
}
