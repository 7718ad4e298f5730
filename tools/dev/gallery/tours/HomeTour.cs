/*
 * Follows the dog at the kennel through a meal, a nap and a sleep, ending with the wardrobe opened
 * and closed over the sleeping dog. Food is lowered first, so that there is a meal to buy.
 */
using Mudpaw.Dog;
using Mudpaw.Economy;

namespace Mudpaw.Dev;

internal sealed class HomeTour : IGalleryTour
{
    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable().WalkTo(17).StepSeconds(1);
        shoot("kennel");

        FoodController.Instance.SetFood(40, instant: true);
        game.Step();
        shoot("kennel-meal-price");

        game.Click("Eat");
        game.StepSeconds(2.4f);
        shoot("meal");
        game.StepSeconds(3.5f);
        shoot("meal-paid-a-while-ago");

        // Nothing is clicked here: the dog drops off by itself, unlike the sleep asked for below.
        game.Until(() => SleepController.IsDogAsleep).StepSeconds(2);
        shoot("nap");

        game.WalkTo(16).Click("Sleep");
        game.StepSeconds(2);
        shoot("asleep-in-the-kennel");

        WearShopController.Instance.Show();
        game.StepSeconds(1);
        game.Click("WearShopWindow/Panel/Close");
        game.StepSeconds(1);
        shoot("asleep-after-the-wardrobe");
    }
}
