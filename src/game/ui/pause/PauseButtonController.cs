/*
 * Swaps two buttons that share a corner and the static flag change. OnClick starts the squeeze and
 * has the pause panel open or close; at 0.1 seconds the clip's event calls OnIconChange, which
 * hides this button and carries the clip on from there on its twin. Both need to be attached, and
 * secondButton set, before the first click.
 */
namespace Mudpaw.UI;

/// <summary>The pause button or its twin. A click squeezes it, and half way through the twin takes its place.</summary>
public sealed class PauseButtonController : ElementComponent
{
    private const string Click = "Click";
    private const float HalfWay = 0.1f;
    private const float SqueezedScale = 0.6f;
    private const float Margin = 28;

    private ClipPlayer animation = null!;

    /// <summary>The two are about to change places.</summary>
    public static bool change { get; private set; }

    public PauseButtonController secondButton { get; set; } = null!;

    public static PauseButtonController AddTo(IPlaceable parent, string name, string iconId)
    {
        var controller = new PauseButtonController();
        var button = parent.AddRoundButton(name, iconId, ButtonTone.Yellow, controller.OnClick);
        return button.At(Anchor.TopRight, -Margin, -Margin).Element.Add(controller);
    }

    public void OnClick()
    {
        var panel = PausePanel.Instance;
        if (panel.anim.IsPlaying)
            return;

        OnClickForce();
        if (panel.pauseGO.Active)
            panel.Close(force: false);
        else
            panel.ShowPause(force: false);

        DogCondition.WakeUp();
    }

    public void OnClickForce()
    {
        change = true;
        animation.PlayForwards(Click);
    }

    public void OnIconChange()
    {
        // The twin's clip starts right at its own event; with the flag already cleared, that event
        // can't swap the buttons back.
        if (!change)
            return;

        OnIconChangeForce();
        secondButton.animation[Click].Time = HalfWay;
        secondButton.animation.Play(Click);
    }

    /// <summary>
    /// PausePanel calls this directly when forced, for a swap without the squeeze.
    /// </summary>
    public void OnIconChangeForce()
    {
        change = false;
        animation.Stop();
        Object.Active = false;
        secondButton.Object.Active = true;
        // The twin may have been hidden half way through its squeeze, at a scale of 0.6.
        secondButton.Face.LocalScale = Vector2.One;
    }

    private Element Face => Object.Get<KitButton>().Face;

    protected override void OnAttached()
    {
        var click = new Clip(Click).Scale(Face, (0, 1), (HalfWay, SqueezedScale), (2 * HalfWay, 1));
        // Unscaled, because pausing sets the clock's scale to 0 in the same click, and the event
        // must still come.
        animation =
            Object.Add(new ClipPlayer(click.Event(HalfWay, OnIconChange)) { Unscaled = true, PlaysOnEnable = false });
    }
}
