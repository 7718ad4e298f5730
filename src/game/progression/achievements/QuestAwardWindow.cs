/*
 * Shows the goods that a task or an achievement's stage gives and passes on the claim when the
 * button is pressed. Show and ShowAsTask record the source, fill the slots and call ContinueShow,
 * which activates the object and starts the In clip; the animator then moves on to a looping Idle.
 * OKButton sends the claim and calls Hide, which plays Out, and the end of that clip deactivates
 * the object. OnDisable then announces the closing. The achievementMode flag, set on showing,
 * decides which way both the claim and the closing go.
 */
namespace Mudpaw.Progression;

/// <summary>
/// What a task or an achievement's stage gives, with the button that takes it. It comes in, idles until confirmed,
/// and goes out by itself.
/// </summary>
public sealed class QuestAwardWindow() : AbstractWindow<QuestAwardWindow>
{
    private const string In = "In";
    private const string Idle = "Idle";
    private const string Out = "Out";
    private const int SlotCount = 3;
    private const float SlotSize = 190;
    private const float SlotSpacing = 230;
    private const float InSeconds = 0.45f;
    private const float OutSeconds = 0.3f;
    private const float RaysTurnSeconds = 12;
    private const float Darkness = 0.7f;

    private readonly List<(Image icon, Label count)> slots = [];
    private StateAnimator animator = null!;
    private Element award = null!;
    private Image rays = null!;
    /// <summary>
    /// Set from the start of Out until the window is disabled or shown again, so a second Hide
    /// cannot restart the clip.
    /// </summary>
    private bool closing;

    public bool achievementMode { get; private set; }

    public TaskQuestData? taskData { get; private set; }

    public AchievementStage? currentStage { get; private set; }

    public bool IsShown => Object.IsActiveInScene;

    /// <summary>Shows the award of an achievement's stage, to be claimed in the achievement window.</summary>
    public void Show(AchievementStage stage)
    {
        (achievementMode, currentStage) = (true, stage);
        Fill(stage.award);
        ContinueShow();
    }

    public void ShowAsTask(TaskQuestData task)
    {
        (achievementMode, taskData) = (false, task);
        // The stage is kept for a task too, so a filled currentStage does not mean an achievement
        // is shown; achievementMode tells the two apart. Likewise taskData keeps the last task
        // when an achievement follows.
        currentStage = task.AchievementStageLink;
        Fill(task.AchievementStageLink.award);
        ContinueShow();
    }

    public override void ContinueShow()
    {
        closing = false;
        Object.Active = true;
        animator.Restart(In);
        SoundsController.instance.OrNull()?.PlaySoundUI(AudioTypes.POPUP_APPEAR);
    }

    public void OKButton()
    {
        if (achievementMode)
            AchievementStageEvents.OnGetAwardAchievementStage.Call(currentStage);
        else
            TaskLocationController.Instance.GetAward();

        SoundsController.instance.OrNull()?.PlaySoundUI(AudioTypes.GET_REWARD);
        Hide();
    }

    public override void Hide()
    {
        if (closing || animator.IsIn(In) || !Object.IsActiveInScene)
            return;

        closing = true;
        // Only a task's award goes through the base class here. In both modes the object stays
        // active until Out has run to its end.
        if (!achievementMode)
            base.Hide();

        animator.Restart(Out);
    }

    /// <summary>
    /// Runs at the end of Out and also when something else disables the window, so listeners hear
    /// of the closing either way.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        closing = false;
        UIEvents.OnWindowHide.Call(this);
        // The claimed stage has made way for the next by now; its achievement is what the window refreshes.
        if (achievementMode && currentStage is not null)
            AchievementStageEvents.OnCloseAwardWindow.Call(currentStage.achievementData);
    }

    protected override void OnAttached()
    {
        var root = (Element)Object;
        var shade = root.AddShade();
        award = root.AddElement("Award").Sized(900, 640);
        rays = award.AddImage("Rays", "common/kit/rays", Theme.Gold).Sized(760).At(0, 60);
        award.AddImage("Glow", "common/kit/soft_circle", Theme.Cream).Sized(460).At(0, 60);
        award.AddImage("Ribbon", "common/kit/ribbon").Sized(720, 150).At(Anchor.Top, 0, 0)
            .AddCaption("Text", "UI.Quests.AwardTitle", Theme.HeadingSize).Across(Anchor.Center, 80, 0, 60);
        var row = award.AddElement("Slots").Sized(SlotSpacing * SlotCount, SlotSize + 80).At(0, 40);
        for (var index = 0; index < SlotCount; index++)
        {
            var icon = row.AddIcon($"Slot{index}", sprite: null, SlotSize).At(0, 30);
            var count = icon.AddCaption("Count", size: 64).Sized(240, 80).At(Anchor.Bottom, 0, -70);
            count.Wraps = false;
            slots.Add((icon, count));
        }

        award.AddButton("Take", "UI.Quests.Take", ButtonTone.Green, OKButton, "common/icons/gift")
            .Sized(420, 120).At(Anchor.Bottom, 0, 0);
        // Rays turn a full 360 degrees in 12 seconds, so each loop of Idle ends at the angle where
        // the next begins and no jump shows. Out must end by deactivating the object, because Hide
        // only starts the clip.
        animator = root.Add(new StateAnimator(
            new Clip(In).Scale(award, (0, 0, Ease.OutBack), (InSeconds, 1)).Fade(shade, (0, 0), (InSeconds, Darkness)),
            new Clip(Idle).Turn(rays.Object, (0, 0), (RaysTurnSeconds, -360)).Looping(),
            new Clip(Out).Scale(award, (0, 1, Ease.InBack), (OutSeconds, 0)).Fade(shade, (0, Darkness), (OutSeconds, 0))
                .AtEnd(() => Object.Active = false))
        {
            Unscaled = true,
        }.Then(In, Idle));
    }

    /// <summary>Shows one slot for each good, side by side about the middle.</summary>
    private void Fill(AchivementAwardEntry[] entries)
    {
        // The limit of three comes before the test for a known good: with four entries of which
        // the second is unknown, the first and third are shown and the fourth is not. The list has
        // no gaps, so its index is also the slot's index.
        var shown = entries.Take(SlotCount).Where(entry => entry.item is not null).ToList();
        foreach (var (index, (icon, count)) in slots.Index())
        {
            var entry = shown.ElementAtOrDefault(index);
            // Slots past the end of the list are switched off, which clears what an earlier,
            // longer award left in them.
            icon.Object.Active = entry is not null;
            if (entry?.item is not { } good)
                continue;

            // Centres the row on the goods shown: two stand at -115 and 115, three at -230, 0 and
            // 230. The divisor must be a float, or two goods would stand at 0 and 230.
            icon.At((index - (shown.Count - 1) / 2f) * SlotSpacing, 30);
            icon.Sprite = RouletteGoods.IconOf(good, entry.count);
            count.Text = entry.count.ToString(Texts.Culture);
        }
    }
}
