/*
 * Follows MoneyCountChanged rather than MoneyChanged while enabled, so that the text counts along
 * instead of jumping.
 */
namespace Mudpaw.Economy;

public sealed class MoneySyncPanel(TextVisual text) : BalanceView(text)
{
    protected override void OnEnable()
    {
        MoneyController.Instance.MoneyCountChanged += Write;
        Write(MoneyController.Instance.Money);
    }

    protected override void OnDisable() => MoneyController.Existing?.MoneyCountChanged -= Write;
}
