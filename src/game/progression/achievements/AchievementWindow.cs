/*
 * Keeps one panel per achievement and points it at whichever stage is current.
 * AchievementsController calls Init after its stages are loaded, and each showing redraws the
 * panels from their stages. A claim reaches the window in two events: OnStartNewStage swaps the
 * stage, and OnCloseAwardWindow brings in the medal.
 */
namespace Mudpaw.Progression;

/// <summary>
/// Every achievement with its current stage, where saves made before the grandmother's tasks claim awards. Its
/// cards are made once, after the achievements have loaded.
/// </summary>
public sealed class AchievementWindow() : FramedWindow<AchievementWindow>("UI.Achievements.Title", 1100, 900)
{
    private const float Spacing = 16;

    /// <summary>
    /// Keyed by achievement, because a claim replaces the stage object while the achievement stays
    /// the same.
    /// </summary>
    private readonly Dictionary<AchievementData, AchievementWindowPanel> panels = [];
    private Element panelsParent = null!;
    private bool _isInit;

    public void Init()
    {
        // The flag is set only once the controller exists, so a call that comes too early can be
        // repeated.
        if (_isInit || AchievementsController.Existing is not { } achievements)
            return;

        _isInit = true;
        foreach (var stage in achievements.GetStages())
        {
            var data = stage.achievementData;
            // One FBLOGIN stage keeps the whole achievement out. IsPanelActive is then false for
            // it, so its completion does not light the sticker.
            if (data.conditions.Any(each => each.type == AchievementConditionTypes.FBLOGIN))
                continue;

            var panel = AchievementWindowPanel.AddTo(panelsParent, $"Achievement{data.numberInGameCenter}", true);
            // Medals come before Init, which can only show those already added.
            panel.AddMedals(data.conditions.Length);
            panel.Init(stage, false, true);
            panels[data] = panel;
        }
    }

    public bool IsPanelActive(AchievementData data) =>
        panels.TryGetValue(data, out var panel) && panel.Object.Active;

    public override void ContinueShow()
    {
        // Panels do not listen for progress themselves, so they catch up here before they are
        // seen.
        foreach (var panel in panels.Values)
            panel.Init(false, true);

        base.ContinueShow();
    }

    protected override void Compose(Element content)
    {
        panelsParent = content.AddScrollView("Panels", Axis.Vertical).Stretched(8).Content;
        panelsParent.Add(new LineLayout(Axis.Vertical) { Spacing = Spacing });
    }

    [ExEventHandler(typeof(AchievementStageEvents.OnStartNewStage))]
    private void OnClickGetAwardItem(AchievementStageEvents.OnStartNewStage e)
    {
        // Medals are left alone here, so that the newly earned one can pop in when the award
        // window closes.
        if (panels.TryGetValue(e.stage.achievementData, out var panel))
            panel.Init(e.stage, false, false);
    }

    [ExEventHandler(typeof(AchievementStageEvents.OnCloseAwardWindow))]
    private void OnCloseAwardWindow(AchievementStageEvents.OnCloseAwardWindow e)
    {
        if (panels.TryGetValue(e.achievement, out var panel))
            panel.Init(true, true);
    }
}
