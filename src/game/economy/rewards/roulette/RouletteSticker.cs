namespace Mudpaw.Economy;

/// <summary>The roulette's HUD sticker: shown while balls are owned, with their number. Balls fly to it.</summary>
public sealed class RouletteSticker : ElementComponent
{
    private const string Pop = "Pop";
    private const float Size = 104;

    private Label number = null!;
    private ClipPlayer animation = null!;

    public static RouletteSticker AddTo(IPlaceable topBar, float x, float y)
    {
        var sticker = topBar.AddImage("RouletteSticker", "common/kit/sticker")
            .Sized(Size).At(Anchor.TopLeft, x, y).Pivoted(Anchor.Center).Hidden();
        sticker.AddIcon("Icon", "common/icons/roulette", Size * 0.72f);
        var badge = sticker.AddImage("Badge", "common/kit/badge").Sized(54).At(Anchor.BottomRight, 14, -12);
        var component = sticker.Element.Add(new RouletteSticker());
        component.number = badge.AddCaption("Count", size: 32).Stretched();
        component.number.Wraps = false;
        component.animation = sticker.Element.Add(new ClipPlayer(
            new Clip(Pop).Scale(sticker.Element, (0, 0, Ease.OutBack), (0.3f, 1))));
        return component;
    }

    public void Show(int count)
    {
        number.Text = count.ToString(Texts.Culture);
        if (Object.Active)
            return;

        Object.Active = true;
        animation.PlayForwards(Pop);
    }

    /// <summary>Shown for a ball that flies to it, before the ball is counted.</summary>
    public SceneObject ShowForFlight()
    {
        Show(RollController.Instance.count);
        return Object;
    }

    public void Hide() => Object.Active = false;
}
