namespace Mudpaw.Items;

public interface IBuyAble
{
    /// <summary>Puts a bought or won good where it belongs.</summary>
    /// <param name="onlyInventory">It may not go into chest storage.</param>
    void OnBuy(bool onlyInventory);
}
