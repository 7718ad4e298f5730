/*
 * Photographs the game starting: the logo, the loading, the first view and the menu, and last a
 * start that fails on a damaged save.
 */
using Mudpaw.App;

namespace Mudpaw.Dev;

internal sealed class StartupTour : IGalleryTour
{
    public void Walk(Play game, Action<string> shoot)
    {
        game.StepSeconds(1.6f);
        shoot("logo");

        game.StepUntil(() => LoadingScreen.instance.loadProgress > 75);
        shoot("loading");

        game.UntilPlayable().StepSeconds(1);
        shoot("first-look");

        game.Relaunch().UntilMenu().StepSeconds(2);
        shoot("menu");

        // The text is written during the relaunch, so the next start finds it in place of the
        // save.
        game.Relaunch(
            () => File.WriteAllText(Path.Combine(game.DataFolder, "DB.s3db"), "This is not a save file at all."));
        // The screen may not exist yet, and a null counts as no failure so far.
        game.StepUntil(() => LoadingScreen.instance?.FailureText is not null);
        game.Step();
        shoot("damaged-save");
    }
}
