/*
 * Shows the current task with one button, whose words and effect follow the state held by
 * TaskLocationController. That controller calls Show and then InitAsItems; for a task that waits
 * for its award it skips Show, and InitAsItems passes straight on to the award window. The buttons
 * act on the controller first and hide the window after.
 */
namespace Mudpaw.Progression;

/// <summary>The grandmother's task: offered, under way, or done. Closing an offer turns it down.</summary>
public sealed class QuestInfoWindow() : FramedWindow<QuestInfoWindow>("UI.Quests.Title", 1040, 700)
{
    private AchievementWindowPanel _shelf = null!;
    private KitButton _acceptButton = null!;
    private KitButton _breakButton = null!;

    private static TaskLocationController Tasks => TaskLocationController.Instance;

    private static TaskLocationState State => Tasks.GetStateOfCurrentTask();

    public void Show(bool needBreakButton)
    {
        var started = State == TaskLocationState.STARTED;
        _breakButton.Object.Active = started && needBreakButton;
        // A started task offers to break it only when asked to; with needBreakButton false it
        // shows the accept button, which InitAsItems labels as continue.
        _acceptButton.Object.Active = !started || !needBreakButton;
        base.Show();
    }

    public void InitAsItems(TaskQuestData task)
    {
        _shelf.Init(task.AchievementStageLink, false, true);
        var key = State switch
        {
            TaskLocationState.NOT_STARTED => "UI.Quests.Accept",
            TaskLocationState.STARTED => "UI.TaskLocation.Continue",
            TaskLocationState.WAIT_AWARD => "UI.DailyBonus.GetBonus",
            _ => null,
        };
        if (key is not null)
            _acceptButton.Label?.Showing(key);

        if (State == TaskLocationState.WAIT_AWARD)
            Tasks.StartGetAward();
    }

    public void AcceptQuest()
    {
        switch (State)
        {
            case TaskLocationState.NOT_STARTED:
                // Must come before Hide: with the state still NOT_STARTED, Hide would turn the
                // offer down and draw another task.
                Tasks.MakeStartedTask();
                Hide();
                break;
            case TaskLocationState.STARTED:
                Tasks.GoToTaskLocation();
                Hide();
                break;
            case TaskLocationState.WAIT_AWARD:
                Tasks.StartGetAward();
                break;
        }
    }

    public void Decline() => Hide();

    public void BreakTask()
    {
        // This leaves the state at WAIT_AVAILABLE, the next task being 60 minutes off, so Hide
        // does not count a refusal and stretch the wait to 240.
        Tasks.QuestFailed();
        Hide();
    }

    /// <summary>However it is closed, an offer still open counts as turned down.</summary>
    public override void Hide()
    {
        // Hiding a window that is not showing, or the game shutting down, must not turn down a
        // standing offer.
        if (!Object.IsActiveInScene || Shell.IsClosing)
            return;

        base.Hide();
        if (State == TaskLocationState.NOT_STARTED)
            Tasks.NonAcceptQuest();
    }

    // Only one of the two buttons shows at a time, in the middle.
    protected override void Compose(Element content)
    {
        content.AddText("Intro", "UI.Quests.Intro").Sized(900, 70).At(Anchor.Top, 0, 10);
        _shelf = AchievementWindowPanel.AddTo(content, "Shelf", withButtons: false);
        _shelf.Element.At(0, 30);
        _acceptButton = content.AddButton("Accept", "UI.Quests.Accept", ButtonTone.Green, AcceptQuest)
            .Sized(420, 120).At(Anchor.Bottom, 0, 0);
        _breakButton = content.AddButton("Break", "UI.Quests.Break", ButtonTone.Red, BreakTask)
            .Sized(420, 120).At(Anchor.Bottom, 0, 0);
    }
}
