/*
 * Dresses the dog and relaunches into the menu for the dog chooser, then continues the game and
 * takes the dog underground through fear, death and revival. The waits in Shoot add up, since the
 * game runs on between pictures: dog-recovering comes 7.2 seconds after the damage.
 */
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>The dogs of the menu, and then one of them afraid, dying, recovering and revived.</summary>
internal sealed class DogLifeTour : IGalleryTour
{
    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable();
        Dressing.PutOn("school-satchel", "bow-tie", "propeller-cap");
        game.Relaunch().StepUntil(() => Play.IsInMenu);
        Shoot("dog-chooser", 0.5f);
        game.Click("NextDog");
        // The short wait catches the slide between two dogs, which is over by the next picture.
        Shoot("dog-chooser-sliding", 0.07f);
        Shoot("dog-chooser-next", 0.5f);

        game.Continue();
        SleepController.Instance.WakeUp();
        Dressing.TakeOff("propeller-cap");
        // The tunnel has to be open before the dog is put at column 12, inside it.
        Digging.Tunnel(11, 48, Direction.Right, length: 4);
        PlayerController.Instance.Position = new Vector2(12, -48);
        game.StepSeconds(3);
        DogBehaviour.instance.PlayIdle();
        Shoot("dog-afraid", 0.5f);

        Loot.Pack("green_bottle", "pocket_watch");
        HealthController.Instance.AddHealth(-1000);
        Shoot("dog-dying", 1.2f);
        Shoot("dog-recovering", 6);
        game.Click("Revive");
        Shoot("dog-reviving", 0.15f);
        Shoot("dog-revived", 1.5f);

        void Shoot(string name, float afterSeconds)
        {
            game.StepSeconds(afterSeconds);
            shoot(name);
        }
    }
}
