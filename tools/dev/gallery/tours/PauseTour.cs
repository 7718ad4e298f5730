/*
 * Photographs the dog hurt, then hungry while flying, and then the pause window with its languages
 * and its info.
 */
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.World;

namespace Mudpaw.Dev;

internal sealed class PauseTour : IGalleryTour
{
    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable().WalkTo(10);
        HealthController.Instance.AddHealth(-40, withAnim: true);
        game.StepSeconds(0.3f);
        shoot("hurt");

        game.StepSeconds(3);
        FoodController.Instance.SetFood(15, instant: true);
        // The hold lasts through the picture and ends only at the release below, so the dog is
        // still pushing up when it is taken.
        game.Hold(Direction.Up).StepSeconds(3.3f);
        shoot("hungry-at-the-ceiling");

        game.Release();
        ClickAndShoot("PauseButton", "pause");
        ClickAndShoot("Language", "pause-languages");
        // Closes the languages, so that the info button can be reached again.
        game.Key(Key.Escape);
        ClickAndShoot("ShowInfo", "pause-info");

        void ClickAndShoot(string control, string picture)
        {
            game.Click(control);
            game.StepSeconds(0.6f);
            shoot(picture);
        }
    }
}
