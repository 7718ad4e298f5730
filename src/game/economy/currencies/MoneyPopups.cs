namespace Mudpaw.Economy;

/// <summary>Sums of gold that rise over the dog and fade.</summary>
public sealed class MoneyPopups : Component
{
    private const float StartHeight = 0.6f;

    public void Show(string sum) =>
        RisingText.Show(Object, "SpentGold", PlayerFocus.Position + new Vector2(0, StartHeight), sum, Theme.Gold);
}
