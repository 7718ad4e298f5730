namespace Mudpaw.Persistence;

/// <summary>A slot of the inventory or the chest, as it stands in their saved lists.</summary>
public sealed class SaveItemData(string item, int count, int pairKey = 0)
{
    public string item = item;
    public int count = count;
    public int pairKey = pairKey;

    public SaveItemData()
        : this("", 0)
    {
    }
}
