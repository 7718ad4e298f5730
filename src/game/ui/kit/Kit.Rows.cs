namespace Mudpaw.UI;

public static partial class Kit
{
    private const float RowIconSize = 76;
    private const float RowMargin = 24;
    private const float RowControlRoom = 170;

    /// <summary>
    /// Makes a button a card that lights up under the pointer, with a picture, a text and room on the right.
    /// </summary>
    public static (Image Icon, Label Text) DressAsRow(this Button row)
    {
        var card = row.AddCard("Card").Stretched();
        row.StateChanged += state =>
            card.Sprite = Assets.Sprite(state == ButtonState.Idle ? "common/kit/card" : "common/kit/card_selected");

        var icon = row.AddElement("Icon", new Image()).KeepingAspect().Sized(RowIconSize).At(Anchor.Left, RowMargin, 2);
        var text = row.AddText("Text", size: 42).Aligned(Anchor.Left)
            .Stretched(RowMargin + RowIconSize + 18, 4, RowControlRoom, 0);
        text.Wraps = false;
        return (icon, text);
    }
}
