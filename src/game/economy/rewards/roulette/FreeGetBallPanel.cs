namespace Mudpaw.Economy;

/// <summary>Offered while the player has no ball: a free one, or the time until there is one.</summary>
public class FreeGetBallPanel : ElementComponent
{
    private const float TickSeconds = 1;

    private Label timer = null!;
    private SceneObject timerGO = null!;
    private SceneObject freeText = null!;
    private Routine? countdown;

    protected static RollController Roulette => RollController.Instance;

    public static FreeGetBallPanel AddTo(Element column)
    {
        var panel = column.AddElement("FreeBall").Stretched().Hidden();
        panel.AddCard("Card").Across(Anchor.Top, 190, -10)
            .AddText("Empty", "UI.Roulette.NoBalls").Stretched(30, 20, 30, 20);

        return Fit(panel, new FreeGetBallPanel(), "common/icons/gift");
    }

    public void Click()
    {
        if (freeText.Active)
            Take();
    }

    /// <summary>Gives the panel its countdown and its button, which is the offer while it is ready.</summary>
    protected static T Fit<T>(Element panel, T component, string icon) where T : FreeGetBallPanel
    {
        var waiting = panel.AddElement("Waiting").Across(Anchor.Top, 220, -230);
        waiting.AddText("Next", "UI.Roulette.NextFree").Across(Anchor.Top, 60);
        waiting.AddIcon("Clock", "common/icons/clock", 90).At(Anchor.Center, -130, -40);
        var time = waiting.AddText("Time", size: 64).Sized(300, 90).At(Anchor.Center, 60, -40);
        time.Wraps = false;

        panel.Add(component);
        var take = panel
            .AddButton("Take", "UI.Roulette.TakeFree", ButtonTone.Green, component.Click, icon)
            .Sized(460, 134).At(Anchor.Top, 0, -270);
        (component.timer, component.timerGO, component.freeText) = (time, waiting, take.Element);
        return component;
    }

    protected virtual bool IsReady() => Roulette.CanGetFreeBall();

    protected virtual float LeftSeconds() => Roulette.GetFreeBallLeftTime();

    protected virtual void Take() => Roulette.OnGetFreeBall();

    /// <summary>Runs when the countdown has run out, before the offer is looked at again.</summary>
    protected virtual void AfterCountdown()
    {
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        countdown?.Stop();
        countdown = null;
    }

    private void Refresh()
    {
        var ready = IsReady();
        freeText.Active = ready;
        timerGO.Active = !ready;
        if (ready)
        {
            countdown?.Stop();
            countdown = null;
        }
        else
        {
            countdown ??= Run(Count());
        }
    }

    private IEnumerator<Wait> Count()
    {
        // The second is waited before the offer is looked at again, so that the last one is shown, not skipped.
        while (!IsReady())
        {
            timer.Text = TimerText.Of(LeftSeconds());
            yield return Wait.RealSeconds(TickSeconds);
        }

        countdown = null;
        AfterCountdown();
        Refresh();
    }
}
