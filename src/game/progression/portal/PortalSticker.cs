/*
 * Builds a sticker that starts hidden and pops into view when a count is first shown. AddTo makes
 * the label and the clip player and hands both to the component, so instances must come from
 * there: Show uses the two fields without a null check.
 */
namespace Mudpaw.Progression;

/// <summary>The HUD sticker of the portal parts in the bag, with their number. Parts fly to it.</summary>
public sealed class PortalSticker : ElementComponent
{
    private const string Pop = "Pop";
    private const float Size = 104;

    private Label number = null!;
    private ClipPlayer animation = null!;

    public static PortalSticker AddTo(IPlaceable topBar, float x, float y)
    {
        var sticker = topBar.AddImage("PortalSticker", "common/kit/sticker")
            .Sized(Size).At(Anchor.TopLeft, x, y).Pivoted(Anchor.Center).Hidden();
        sticker.AddIcon("Icon", "common/icons/portal_part", Size * 0.72f);
        var badge = sticker.AddImage("Badge", "common/kit/badge").Sized(54).At(Anchor.BottomRight, 14, -12);
        var component = sticker.Element.Add(new PortalSticker());
        component.number = badge.AddCaption("Count", size: 32).Stretched();
        component.number.Wraps = false;
        // The clip grows the sticker from nothing to full size in 0.3 seconds, and OutBack carries
        // it a little past full size before it settles.
        component.animation = sticker.Element.Add(new ClipPlayer(
            new Clip(Pop).Scale(sticker.Element, (0, 0, Ease.OutBack), (0.3f, 1))));
        return component;
    }

    public void Show(int count)
    {
        number.Text = count.ToString(Texts.Culture);
        // A visible sticker only changes its number: Show(2) and then Show(3) pops once, and pops
        // again only after Hide.
        if (Object.Active)
            return;

        Object.Active = true;
        animation.PlayForwards(Pop);
    }

    public void Hide() => Object.Active = false;
}
