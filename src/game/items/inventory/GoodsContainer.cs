namespace Mudpaw.Items;

/// <summary>Numbered slots that hold goods: the inventory, or the chest storage.</summary>
internal sealed class GoodsContainer(int capacity)
{
    private readonly SortedDictionary<int, ItemData> contents = [];

    /// <summary>A slot has a new content, or none.</summary>
    public event Action<int, ItemData?>? SlotChanged;

    /// <summary>The occupied slots, in order.</summary>
    public IReadOnlyDictionary<int, ItemData> Contents => contents;

    /// <summary>It differs from what was last saved.</summary>
    public bool IsChanged { get; set; }

    public bool HasSlot(int slot) => slot >= 0 && slot < capacity;

    public ItemData? At(int slot) => contents.GetValueOrDefault(slot);

    /// <summary>Fills or empties a slot without telling the listeners.</summary>
    public void Put(int slot, ItemData? content)
    {
        IsChanged = true;
        if (content is null)
            contents.Remove(slot);
        else
            contents[slot] = content;
    }

    public void Announce(int slot) => SlotChanged?.Invoke(slot, At(slot));

    public void Set(int slot, ItemData? content)
    {
        Put(slot, content);
        Announce(slot);
    }

    /// <summary>Exchanges the contents of two slots without telling the listeners.</summary>
    public void Swap(int slot, GoodsContainer other, int otherSlot)
    {
        var content = At(slot);
        Put(slot, other.At(otherSlot));
        other.Put(otherSlot, content);
    }

    /// <summary>Where one more of a good goes: a used-up slot of the same good, or else the first empty one.</summary>
    public int? FindRoom(Guid good, Predicate<int>? isBlocked = null)
    {
        int? firstEmpty = null;
        for (var slot = 0; slot < capacity; slot++)
        {
            if (isBlocked?.Invoke(slot) == true)
                continue;

            if (At(slot) is not { } content)
                firstEmpty ??= slot;
            else if (content.count <= 0 && content.item.ItemGUID == good)
                return slot;
        }

        return firstEmpty;
    }
}
