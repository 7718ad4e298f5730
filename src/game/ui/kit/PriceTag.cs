namespace Mudpaw.UI;

/// <summary>
/// A paper tag with a currency's picture and a sum, which turns red when it is more than the player has.
/// </summary>
public sealed class PriceTag : ElementComponent
{
    private const float Width = 250;
    private const float Height = 70;
    private const float IconSize = 50;

    private Image currency = null!;
    private Label sum = null!;

    public void Show(int price, bool inCrystals = false, bool affordable = true)
    {
        currency.Sprite = Assets.Sprite(inCrystals ? "common/icons/crystal" : "common/icons/coin");
        sum.Text = price.ToString(Texts.Culture);
        sum.Color = affordable ? Theme.Ink : Theme.Health;
    }

    protected override void OnAttached()
    {
        Element.Add(new Image(Assets.Sprite("common/kit/price_tag"))).Sized(Width, Height);
        var line = this.AddLine("Line", Axis.Horizontal, spacing: 8).At(14, 2);
        currency = line.AddIcon("Currency", "common/icons/coin", IconSize);
        sum = line.AddText("Sum").Fitted();
    }
}
