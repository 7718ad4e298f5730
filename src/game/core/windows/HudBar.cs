namespace Mudpaw.Core;

/// <summary>A container of HUD elements that slides off one edge of the screen, and the names of its states.</summary>
public static class HudBar
{
    public const string Show = "Show";
    public const string Shown = "Shown";
    public const string Hide = "Hide";
    public const string Hidden = "Hidden";

    private const float ShowSeconds = 0.3f;
    private const float HideSeconds = 0.16f;

    /// <param name="canvas">The HUD's canvas.</param>
    /// <param name="name">Its object's name.</param>
    /// <param name="awayY">How far up it is when hidden.</param>
    /// <param name="startsShown">Which of its two resting states it begins in.</param>
    public static StateAnimator Build(Canvas canvas, string name, float awayY, bool startsShown)
    {
        var bar = canvas.AddElement(name).Stretched();
        var group = bar.Add(new ElementGroup());
        var shown = Resting(Shown, 0, isThere: true);
        var hidden = Resting(Hidden, awayY, isThere: false);
        var show = new Clip(Show)
            .MoveY(bar, (0, awayY, Ease.OutQuad), (ShowSeconds, 0))
            .Fade(group, (0, 0), (ShowSeconds / 2, 1));
        var hide = new Clip(Hide)
            .MoveY(bar, (0, 0, Ease.InQuad), (HideSeconds, awayY))
            .Fade(group, (0, 1, Ease.InQuad), (HideSeconds, 0));

        Clip[] states = startsShown ? [shown, hidden, show, hide] : [hidden, shown, show, hide];
        return bar.Add(new StateAnimator(states) { Unscaled = true }).Then(Show, Shown).Then(Hide, Hidden);

        Clip Resting(string state, float y, bool isThere) => new Clip(state)
            .MoveY(bar, (0, y))
            .Fade(group, (0, isThere ? 1 : 0))
            .Steps<bool>(on => group.TakesPointer = on, (0, isThere));
    }
}
