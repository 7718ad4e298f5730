/*
 * Lets the player pick one of three boxes and shows what came out. Show and Hide run the opening
 * and closing tweens, a click on a box goes to DailyBonusMainMenu, which draws the award and calls
 * back into ShowAward here. When the award popup ends, OnFinishShowAward closes the window unless
 * a double award is still on offer.
 */
namespace Mudpaw.Economy;

/// <summary>The row of boxes that the menu's present opens; one of them holds today's award.</summary>
public sealed class DailyBonusMainMenuWindow : ElementComponent
{
    private const float BoxSize = 230;

    /// <summary>Wider than most titles: in several languages the greeting would otherwise reach the plank's nails.</summary>
    private const float TitleWidth = 820;

    private readonly List<SceneObject> _boxs = [];
    private Image _bgBlocker = null!;
    private Color _blockerColor;
    private Element panel = null!;
    private SceneObject _closeButton = null!;
    private SceneObject _doubleBonusButton = null!;
    private AwardMainMenuWindow _awardMainMenuWindow = null!;

    /// <summary>
    /// Set when the menu's box wakes, so it may be used from clicks and callbacks but not while
    /// AddTo builds the window.
    /// </summary>
    private static DailyBonusMainMenu Box => DailyBonusMainMenu.Instance!;

    public static DailyBonusMainMenuWindow AddTo(Element canvas)
    {
        var root = canvas.AddElement("DailyBonusMainMenuWindow").Stretched().Hidden();
        var window = root.Add(new DailyBonusMainMenuWindow());
        window._bgBlocker = root.AddShade();
        window.panel = root.AddPanel("Panel", 1040, 620).At(0, -20).Element;
        window.panel.AddTitle("UI.DailyBonus.MenuTitle", TitleWidth);
        window._closeButton = window.panel.AddCloseButton(window.Hide).Object;
        window.panel.AddText("Hint", "UI.DailyBonus.MenuHint").Across(Anchor.Top, 70, -110, 60);
        var row = window.panel.AddElement("Boxes").Across(Anchor.Center, BoxSize, -50, 80);
        for (var i = 0; i < 3; i++)
        {
            // Centres at -290, 0 and 290, which leaves 60 between boxes 230 wide.
            var box = row.AddElement($"Box{i}").Sized(BoxSize).At(Anchor.Center, (i - 1) * 290, 0);
            box.AddImage("Picture", "begin/daily/box").Stretched();
            // The box clicked decides only which one bounces: the award is drawn at random
            // afterwards, whichever was picked.
            box.Add(new Button(() => Box.BoxButtonClick(box)));
            window._boxs.Add(box);
        }

        window._doubleBonusButton = window.panel.AddElement("Double").Hidden();
        window._awardMainMenuWindow = AwardMainMenuWindow.AddTo(root);
        return window;
    }

    public void Show()
    {
        // The shade's colour has to be read before it is cleared, as it is the target of the fade.
        // OnHideComplete puts it back, so that the next Show reads the full colour again.
        _blockerColor = _bgBlocker.Color;
        _bgBlocker.Color = Color.Clear;
        Object.Active = true;
        _bgBlocker.Object.Active = true;
        Tween.On(_bgBlocker.Object).Tint(_bgBlocker, _blockerColor, 0.1f);
        panel.LocalScale = Vector2.Zero;
        Tween.On(panel).Delay(0.1f).Scale(1, 0.5f, Ease.OutBounce);
        _closeButton.LocalScale = Vector2.Zero;
        _closeButton.LocalRotation = 180;
        Tween.On(_closeButton).Delay(0.5f).Scale(1, 0.3f);
        Tween.On(_closeButton).Delay(0.7f).Turn(0, 0.2f);
        foreach (var (i, box) in _boxs.Index())
        {
            box.LocalScale = Vector2.Zero;
            // The boxes start at 0.4, 0.5 and 0.6 seconds, so the last has grown in by 1.1.
            Tween.On(box).Delay(0.4f + 0.1f * i).Scale(1, 0.5f, Ease.OutBounce);
        }
    }

    /// <summary>
    /// The window stays active while it shrinks; OnHideComplete switches it off after 0.2 + 0.5 =
    /// 0.7 seconds.
    /// </summary>
    public void Hide()
    {
        panel.LocalScale = Vector2.One;
        Tween.On(panel).Delay(0.2f).Scale(0, 0.5f).OnDone(OnHideComplete);
        Tween.On(_closeButton).Delay(0.1f).Scale(0, 0.3f);
        Tween.On(_closeButton).Turn(180, 0.2f);
    }

    public void DoubleBonusButtonActive(bool status)
    {
        _doubleBonusButton.Active = status;
        if (!status)
            return;

        _doubleBonusButton.LocalScale = Vector2.Zero;
        // The button is active at once but has no size for three seconds, while the award popup is
        // still playing.
        Tween.On(_doubleBonusButton).Delay(3).Scale(1, 0.5f);
    }

    public void ShowAward(Sprite icon, int count) => _awardMainMenuWindow.ShowAward(icon, count, OnFinishShowAward);

    public void OnFinishShowAward()
    {
        if (!Box.CanGetDoubleBonus())
            Hide();
    }

    public void OnHideComplete()
    {
        _bgBlocker.Color = _blockerColor;
        _bgBlocker.Object.Active = false;
        Object.Active = false;
    }
}
