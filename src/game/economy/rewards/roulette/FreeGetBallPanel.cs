namespace Mudpaw.Economy;

/// <summary>Offered while the player has no ball: a free one, or the time until there is one.</summary>
public sealed class FreeGetBallPanel : ElementComponent
{
    private const float TickSeconds = 1;

    private Label timer = null!;
    private SceneObject timerGO = null!;
    private SceneObject freeText = null!;
    private Routine? countdown;

    private static RollController Roulette => RollController.Instance;

    public static FreeGetBallPanel AddTo(Element column)
    {
        var panel = column.AddElement("FreeBall").Stretched().Hidden();
        panel.AddCard("Card").Across(Anchor.Top, 190, -10)
            .AddText("Empty", "UI.Roulette.NoBalls").Stretched(30, 20, 30, 20);

        var waiting = panel.AddElement("Waiting").Across(Anchor.Top, 220, -230);
        waiting.AddText("Next", "UI.Roulette.NextFree").Across(Anchor.Top, 60);
        waiting.AddIcon("Clock", "common/icons/clock", 90).At(Anchor.Center, -130, -40);
        var time = waiting.AddText("Time", size: 64).Sized(300, 90).At(Anchor.Center, 60, -40);
        time.Wraps = false;

        var component = panel.Add(new FreeGetBallPanel());
        var take = panel
            .AddButton("Take", "UI.Roulette.TakeFree", ButtonTone.Green, component.Click, "common/icons/gift")
            .Sized(460, 134).At(Anchor.Top, 0, -270);
        (component.timer, component.timerGO, component.freeText) = (time, waiting, take.Element);
        return component;
    }

    public void Click()
    {
        if (freeText.Active)
            Roulette.OnGetFreeBall();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        countdown?.Stop();
        countdown = null;
    }

    private void Refresh()
    {
        var ready = Roulette.CanGetFreeBall();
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
        while (!Roulette.CanGetFreeBall())
        {
            timer.Text = TimerText.Of(Roulette.GetFreeBallLeftTime());
            yield return Wait.RealSeconds(TickSeconds);
        }

        countdown = null;
        Refresh();
    }
}
