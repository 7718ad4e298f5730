/*
 * Plays one task of the grandmother from offer to award, then ages the save so that the
 * achievements take the place of tasks. Progress is reported through the game's own event instead
 * of being played out. The clicks depend on the dog standing at her column, where the action
 * button appears.
 */
using Mudpaw.App;
using Mudpaw.Progression;

namespace Mudpaw.Dev;

/// <summary>The grandmother's task from its offer to its award; then the achievement window of an older save.</summary>
internal sealed class TasksTour : IGalleryTour
{
    private const float GrandmaColumn = 37.6f;

    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable();
        game.StepSeconds(1);
        shoot("grandmother-away");

        // Twenty minutes away bring the grandmother, and the window that greets the return is
        // closed before walking.
        game.Minimise(TimeSpan.FromMinutes(20));
        game.CloseWindow();
        game.WalkTo(GrandmaColumn).StepSeconds(1);
        shoot("grandmother-offer");

        game.Click("WorldButton/Action");
        game.StepSeconds(1.5f);
        shoot("task-offer");

        game.Click("QuestInfoWindow/Panel/Content/Accept");
        game.StepSeconds(1.5f);
        shoot("task-running");

        // Type and goal are read from the running task, so reporting the full goal at once
        // completes it, whichever task was offered.
        var stage = TaskLocationController.Instance.currentData!.AchievementStageLink;
        AchievementEvents.OnProgressAdd.Call(stage.type, stage.maxProgress);
        game.StepSeconds(1);
        game.Click("WorldButton/Action");
        game.StepSeconds(1.5f);
        shoot("task-award");

        game.Click("QuestAwardWindow/Award/Take");
        game.StepSeconds(6);
        shoot("grandmother-leaving");

        // One version below the first with tasks is the newest save that still uses achievements.
        game.AgeTheSave(AchievementsController.FirstTaskVersion - 1);
        // Gives an achievement some progress, so that there is one to collect below.
        AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.DOG_RUN, 100);
        game.WalkTo(GrandmaColumn).StepSeconds(1);
        shoot("achievement-button");

        game.Click("WorldButton/Action");
        game.StepSeconds(2);
        shoot("achievement-window");

        game.Click("Achievement2/Collect");
        game.StepSeconds(1.5f);
        shoot("achievement-award");
    }
}
