/*
 * Builds a hidden panel with the remaining time, a revive button and a note about spilled finds,
 * and changes it on request. Show and Hide pop the panel in and out by scaling its root, and each
 * first kills the other's tween, so they may be called in any order. The note is a child of the
 * panel, so it is seen only while the panel is.
 */
namespace Mudpaw.Dog;

/// <summary>The countdown and the revive button that are shown while the dog recovers.</summary>
public sealed class ReviveView
{
    private const float PopSeconds = 0.3f;

    private readonly Element root;
    private readonly Label TimeText;
    private readonly Element findsNote;
    private readonly Label findsText;
    private readonly ClipPlayer blink;

    public ReviveView(IPlaceable screen)
    {
        var panel = screen.AddPanel("RevivePanel", 760, 300).At(Anchor.Top, 0, -250).Pivoted(Anchor.Center).Hidden();
        root = panel.Element;
        panel.AddTitle("Death.Resting", 600);

        var timerResp = panel.AddImage("Timer", "common/kit/pill").Sized(210, 84).At(Anchor.Left, 80, -14);
        timerResp.AddIcon("Icon", "common/icons/clock", 92).At(Anchor.Left, -24, 0);
        TimeText = timerResp.AddText("Time", size: Theme.HeadingSize).Stretched(66, 0, 12, 4);
        TimeText.Wraps = false;

        var note = panel.AddImage("Finds", "common/kit/pill_dark").Sized(980, 84).At(Anchor.Bottom, 0, -70).Hidden();
        findsNote = note.Element;
        findsText = note.AddCaption("Text", size: Theme.BodySize).Stretched(30, 4, 30, 4);

        // The blink scales this holder and not the button itself: two swells to 1.15, back at 1 by
        // 0.5.
        var holder = panel.AddElement("ReviveHolder").At(Anchor.Center, 130, -14);
        holder.AddButton("Revive", "UI.Sticker6", ButtonTone.Green, Revive, "common/icons/revive");
        blink = holder.Add(new ClipPlayer(
            new Clip("RespButtonBlink").Scale(holder, (0, 1), (0.12f, 1.15f), (0.24f, 1), (0.36f, 1.15f), (0.5f, 1))));
    }

    /// <summary>Says where the bag's spilled finds lie, when it held any.</summary>
    /// <param name="finds">How many the bag held.</param>
    /// <param name="metres">How deep the dog fainted; 0 on the surface.</param>
    public void TellFinds(int finds, int metres)
    {
        // The count only decides whether the note shows; the text names just the depth. With 3
        // finds at 12 metres the deep text gets 12, and with 0 finds the note stays hidden
        // whatever its text.
        findsNote.Active = finds > 0;
        findsText.Text = metres > 0 ? Texts.Format("Death.FindsLeftDeep", metres) : Texts.Get("Death.FindsLeft");
    }

    public void UpdateUI(int secondsLeft) => TimeText.Text = TimerText.Of(secondsLeft);

    public void Show()
    {
        // Only a hidden panel starts from nothing. One caught while shrinking grows again from its
        // present size, without a jump.
        if (!root.Active)
            root.LocalScale = Vector2.Zero;

        root.Active = true;
        // A running Hide must be dropped here, or its OnDone would switch the panel off after it
        // was shown again.
        Tween.KillAll(root);
        Tween.On(root).Scale(1, PopSeconds, Ease.OutBack).Unscaled();
    }

    public void Hide()
    {
        Tween.KillAll(root);
        // The root stays active until the shrinking ends, since switching it off now would cut the
        // animation short.
        Tween.On(root).Scale(0, PopSeconds / 2).Unscaled().OnDone(() => root.Active = false);
    }

    /// <summary>A blink that is under way goes on.</summary>
    public void Blink() => blink.Play();

    private static void Revive() => DeathContoller.Instance.InstantRessurect();
}
