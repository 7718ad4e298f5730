namespace Mudpaw.Items;

/// <summary>What one slot of the inventory or the chest holds.</summary>
public sealed class ItemData(AbstractItem item, int count)
{
    public AbstractItem item { get; set; } = item;

    public int count { get; set; } = count;
}
