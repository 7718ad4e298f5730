/*
 * Assembles the sticker once on the given top bar and returns its KeysSticker. The strip is made
 * first because KeysSticker is built around it; the button and StickerRunCloser then call back
 * into that sticker. The ClipPlayer holds the animations, three of them under names that
 * KeysSticker defines.
 */
namespace Mudpaw.Items;

/// <summary>Builds the keys sticker on the HUD: a key button with a strip behind it that unfolds to the right.</summary>
public static class KeysStickerView
{
    // After the row of stickers that follows the gauges.
    private const float X = 24 + 60 + 7 * 127;
    private const float Y = -24 - 60;
    private const float ButtonSize = 104;
    private const float StripHeight = 90;

    public static KeysSticker AddTo(IPlaceable topBar)
    {
        var root = topBar.AddElement("KeysSticker").Sized(ButtonSize).At(Anchor.TopLeft, X, Y).Pivoted(Anchor.Center);
        // Pivoted on its left edge at the root's centre, so extra width grows only to the right,
        // out from behind the button.
        var strip = root.AddImage("Strip", "common/kit/pill")
            .Sized(KeysSticker.ClosedWidth, StripHeight)
            .At(Anchor.Center, 0, 0)
            .Pivoted(Anchor.Left);
        strip.Element.Add(new LineLayout(Axis.Horizontal) { Alignment = Anchor.Left });
        strip.Element.Add(new SizeFitter { FitsWidth = false, FitsHeight = false });

        var button = root.AddImage("Button", "common/kit/sticker").Sized(ButtonSize);
        button.AddIcon("Icon", "common/icons/key", ButtonSize * 0.72f);
        var sticker = root.Add(new KeysSticker(strip.Element) { isTopSticker = true });
        button.Element.Add(new Button(() => sticker.Toggle(clickFromFinger: true)));
        root.Add(new StickerRunCloser(sticker.ForceClose));
        // A single key at 0 sets the scale at once. The click squashes and stretches: at 0.08 s
        // the button is 1.12 wide and 0.88 high.
        root.Add(new ClipPlayer(
            new Clip("ShowButton").Scale(root, (0, 0, Ease.OutBack), (0.3f, 1)),
            new Clip(KeysSticker.OpenClip).Scale(root, (0, 1)),
            new Clip(KeysSticker.CloseClip).Scale(button.Element, (0, 1), (0.1f, 0.86f), (0.25f, 1)),
            new Clip(KeysSticker.ClickClip)
                .ScaleX(button.Element, (0, 1), (0.08f, 1.12f), (0.2f, 0.96f), (0.3f, 1))
                .ScaleY(button.Element, (0, 1), (0.08f, 0.88f), (0.2f, 1.04f), (0.3f, 1))));
        return sticker;
    }
}
