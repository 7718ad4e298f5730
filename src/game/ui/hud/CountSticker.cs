/*
 * AddTo builds a sticker hidden and hands it the label and the clip player that Show depends on,
 * so a subclass must be created through it. Show writes the new count at each call but plays the
 * pop only if the sticker was inactive, so after a Hide the next Show pops again.
 */
namespace Mudpaw.UI;

/// <summary>A HUD sticker of something the dog owns, with a badge of how many: it pops in when the first comes.</summary>
public abstract class CountSticker : ElementComponent
{
    private const string Pop = "Pop";
    private const float Size = 104;

    private Label number = null!;
    private ClipPlayer animation = null!;

    public void Show(int count)
    {
        number.Text = count.ToString(Texts.Culture);
        // A sticker already on screen only changes its number; playing the clip again would shrink
        // it to nothing first.
        if (Object.Active)
            return;

        Object.Active = true;
        animation.PlayForwards(Pop);
    }

    public void Hide() => Object.Active = false;

    protected static T AddTo<T>(IPlaceable topBar, T component, string iconId, float x, float y)
        where T : CountSticker
    {
        var sticker = topBar.AddImage(typeof(T).Name, "common/kit/sticker")
            .Sized(Size).At(Anchor.TopLeft, x, y).Pivoted(Anchor.Center).Hidden();
        sticker.AddIcon("Icon", iconId, Size * 0.72f);
        var badge = sticker.AddImage("Badge", "common/kit/badge").Sized(54).At(Anchor.BottomRight, 14, -12);
        sticker.Element.Add(component);
        component.number = badge.AddCaption("Count", size: 32).Stretched();
        component.number.Wraps = false;
        component.animation = sticker.Element.Add(new ClipPlayer(
            new Clip(Pop).Scale(sticker.Element, (0, 0, Ease.OutBack), (0.3f, 1))));
        return component;
    }
}
