/*
 * Plays one award as a timed sequence and then tells the caller that it is over. ShowAward starts
 * the tweens, the end of the sparks' spin calls HideAward, and the end of the icon's shrinking
 * calls HideWindow, which runs the stored callback. From start to callback this takes 3 + 0.7 =
 * 3.7 seconds.
 */
namespace Mudpaw.Economy;

/// <summary>The menu's award popup: the prize grows in, a halo and its sparks spin, and it shrinks away.</summary>
public sealed class AwardMainMenuWindow : ElementComponent
{
    private Image _iconAward = null!;
    private Label _countAward = null!;
    private Element sphere = null!;
    private Element spots = null!;
    private Action? _callback;

    public static AwardMainMenuWindow AddTo(Element parent)
    {
        var root = parent.AddElement("AwardMainMenuWindow").Stretched().Hidden();
        var popup = root.Add(new AwardMainMenuWindow());
        root.AddImage("Shade", "common/kit/white", Theme.Shade).Stretched();
        popup.sphere = root.AddImage("Sphere", "common/kit/rays", Theme.Gold).Sized(760).Element;
        popup.spots = root.AddImage("Spots", "begin/daily/spots").Sized(560).Element;
        root.AddImage("Glow", "common/kit/soft_circle", Theme.Cream).Sized(360);
        popup._iconAward = root.AddIcon("Icon", sprite: null, 220);
        popup._countAward = root.AddCaption("Count", size: 84).Sized(500, 120).At(0, -190);
        popup._countAward.Wraps = false;
        return popup;
    }

    /// <summary>
    /// A count of 0 hides the number, which is how the menu's box shows a good that has no amount.
    /// </summary>
    public void ShowAward(Sprite icon, int count, Action callback)
    {
        _callback = callback;
        SoundsController.instance.PlaySoundUI(AudioTypes.ROULETTE_AWARD);
        Object.Active = true;
        _iconAward.Sprite = icon;
        _countAward.Object.Active = count != 0;
        _countAward.Text = count.ToString(Texts.Culture);
        var iconObject = _iconAward.Object;
        // Tweens left on the icon would go on changing its scale against the new ones, so they end
        // before it is set to zero.
        Tween.KillAll(iconObject);
        iconObject.LocalScale = Vector2.Zero;
        Tween.On(iconObject).Delay(0.3f).Scale(1, 0.7f, Ease.OutBounce);
        // Two full turns in three seconds, relative to the present angle, so a later show spins
        // just as far. The sparks turn the other way, and their end starts the hiding.
        Tween.On(sphere).Turn(sphere.LocalRotation + 720, 3, Ease.Linear);
        Tween.On(spots).Turn(spots.LocalRotation - 720, 3, Ease.Linear).OnDone(HideAward);
    }

    public void HideAward() => Tween.On(_iconAward.Object).Scale(0, 0.7f, Ease.InBounce).OnDone(HideWindow);

    /// <summary>
    /// Switches the popup off before the callback, which may in turn hide the window around it.
    /// </summary>
    public void HideWindow()
    {
        Object.Active = false;
        _callback?.Invoke();
    }
}
