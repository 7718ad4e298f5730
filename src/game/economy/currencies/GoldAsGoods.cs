/*
 * Pays gold into MoneyController: a roll adds the count it is given, while a purchase goes through
 * FinishBuy and adds the fixed money.
 */
namespace Mudpaw.Economy;

/// <summary>A sum of gold as a good or a prize.</summary>
public sealed class GoldAsGoods : AbstractItem, IBuyAble
{
    public int money { get; init; }

    public override Sprite GetIcon() => Assets.Sprite("main/pickups/coin");

    /// <summary>The picture of a won sum.</summary>
    public Sprite GetIcon(int count) => Assets.Sprite(count switch
    {
        < 600 => "main/pickups/coin",
        <= 1000 => "main/pickups/coin_pile",
        _ => "common/icons/buff_gold",
    });

    public override string GetName() => Texts.Format(Name, money);

    public override bool ClickFromPanel() => throw new NotSupportedException("Gold is never in a slot.");

    /// <summary>
    /// The sound and position arguments are not used here; AddMoney itself plays the gold sound for
    /// a positive sum.
    /// </summary>
    public override void OnGetByRoll(int count, bool sound, Vector2? overridePos = null) =>
        MoneyController.Instance.AddMoney(count);

    public void FinishBuy() => MoneyController.Instance.AddMoney(money);

    void IBuyAble.OnBuy(bool onlyInventory) => FinishBuy();
}
