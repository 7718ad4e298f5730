/*
 * Plays one fixed route through the portal's story and saves a screenshot at each stage, for a
 * person to look at; it asserts nothing itself. The waits are tuned to the animations, so changing
 * one shifts what the later pictures show. At the end it copies the game's data files out, so that
 * the state reached can be used again.
 */
using Mudpaw.Items;
using Mudpaw.Progression;
using Mudpaw.Tutorial;
using Mudpaw.World;

namespace Mudpaw.Tests.Progression;

public sealed class ZzShots
{
    [Fact]
    public void Shots()
    {
        using var game = Play.NewGame();
        game.WalkTo(30);
        game.Screenshot("/tmp/portal-shots/0-empty-stand.png");
        game.WalkTo(10).Dig(Direction.Down, 4).StepSeconds(1.5f);
        game.Click("Action");
        game.StepSeconds(1.2f);
        game.Screenshot("/tmp/portal-shots/1-part-flying.png");
        game.StepSeconds(2.5f);
        game.Screenshot("/tmp/portal-shots/2-part-award.png");
        // Opens each chest that is still closed directly, without walking to it.
        foreach (var chest in BoxesAndChestsController.Instance.chests.Where(chest => chest.IsClose()))
            chest.StartOpen();
        game.StepSeconds(20);
        game.Click("RollAwardScreen/Shade");
        game.StepSeconds(1);
        game.FlyHome();
        game.Hold(Direction.Left);
        game.StepUntil(() => TutorialSceneMapScreen.Instance.Object.Active, 20, "map");
        game.Release();
        game.StepSeconds(3.5f);
        game.Screenshot("/tmp/portal-shots/3-map-screen.png");
        game.StepSeconds(5f);
        game.Screenshot("/tmp/portal-shots/4-map-screen-late.png");
        game.WaitForLog("ShowFullPortal", 30);
        game.StepSeconds(1.5f);
        game.Screenshot("/tmp/portal-shots/5-setting.png");
        game.StepSeconds(6);
        game.WalkTo(44);
        game.Screenshot("/tmp/portal-shots/6-full.png");
        // The data files are copied after the relaunch. File.Copy creates no folders, so
        // /tmp/portal-data must exist already.
        game.Relaunch();
        foreach (var file in Directory.GetFiles(game.DataFolder))
            File.Copy(file, Path.Combine("/tmp/portal-data", Path.GetFileName(file)), overwrite: true);
    }
}
