namespace Mudpaw.Dev;

/// <summary>The main menu's daily box: bouncing in the menu, opened, and paying out.</summary>
internal sealed class MenuBoxTour : IGalleryTour
{
    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable();
        game.Relaunch().UntilMenu();
        game.StepSeconds(0.5f);
        shoot("menu-box");

        game.Click("DailyBonusBox");
        game.StepSeconds(1.2f);
        shoot("menu-box-window");

        game.Click("DailyBonusMainMenuWindow/Panel/Boxes/Box1");
        game.StepSeconds(1.4f);
        shoot("menu-box-award");
    }
}
