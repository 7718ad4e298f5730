using Mudpaw.Dog;
using Mudpaw.Tutorial;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>The tutorial of a first launch, played as a newcomer plays it: by the joystick and by clicks.</summary>
public static class FirstLaunch
{
    /// <summary>Plays from the end of the first comic to the end of the tutorial.</summary>
    public static WorldTable Play(Play game)
    {
        var table = new WorldTable("tutorial");
        var start = game.SecondsPlayed;
        game.WaitForLog("Start Tutorial: FIRST_MOVE");
        game.PlayToKennel();
        table.Buy("school-satchel", game.BuyTheFirstBag);
        game.TakeTheMap();
        game.HearOfTheMiniMap();
        game.LookAtTheMiniMap();
        game.HearOfTheFirstChest();
        game.DigToTheFirstChest();
        game.Await(TutorialSceneTypes.GOTO_MAN2);
        game.StepSeconds(1);
        game.FlyHome();
        game.WalkUntil(-1, TutorialSceneTypes.NONE);
        game.WaitForLog("Start Tutorial: STOP_TUTORIAL1");
        table.Seconds = game.SecondsPlayed - start;
        return table;
    }
}
