/*
 * Builds a row for one parameter in OnAttached and lets ShowTemp fill in its present value and the
 * gain or loss from trading one wear for another.
 */
namespace Mudpaw.Economy;

/// <summary>One parameter of the dog: what it is now, and what the piece in view would change.</summary>
public sealed class WearShopPerfomanceElement(ParameterLook parameter) : ElementComponent
{
    private Label currentValue = null!;
    private Label change = null!;
    private Image arrow = null!;

    public void ShowTemp(WearBehaviour? currentWear, WearBehaviour? removingWear)
    {
        currentValue.Text = parameter.Upgrader().GetMaxValue().ToString(Texts.Culture);

        // What comes on less what goes off: a piece giving 5 in place of one giving 8 yields −3,
        // with the worse arrow. Equal bonuses leave both text and arrow empty.
        var gain = BonusOf(currentWear) - BonusOf(removingWear);
        change.Text = gain == 0 ? "" : gain.ToString("+0;−0", Texts.Culture);
        change.Color = gain > 0 ? Theme.Good : Theme.Health;
        arrow.Sprite = gain == 0 ? null : Assets.Sprite(gain > 0 ? "common/icons/better" : "common/icons/worse");
    }

    protected override void OnAttached()
    {
        this.AddIcon("Icon", parameter.IconId, 60).At(Anchor.Left);
        var name = this.AddText("Name", parameter.NameKey).Aligned(Anchor.Left);
        name.Sized(190, 60).At(Anchor.Left, 72, 0).Wraps = false;
        currentValue = this.AddText("Value").Aligned(Anchor.Right).Sized(80, 60).At(Anchor.Right, -150, 0);
        arrow = this.AddIcon("Arrow", "common/icons/better", 44).At(Anchor.Right, -94, 0);
        change = this.AddText("Change").Aligned(Anchor.Left).Sized(90, 60).At(Anchor.Right);
    }

    /// <summary>
    /// No wear counts as 0, so a piece that replaces nothing gains its full bonus.
    /// </summary>
    private int BonusOf(WearBehaviour? wear) => wear is null ? 0 : parameter.BonusOf(wear.Definition);
}
