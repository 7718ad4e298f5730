namespace Mudpaw.Persistence;

/// <summary>The bag's content, by item identifier.</summary>
public sealed class DBBagData
{
    public string[] ItemsInBag = [];
}
