using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Items;

namespace Mudpaw.Dev;

/// <summary>What a player does on the lawn of the first location, with the pointer alone.</summary>
public static class Errands
{
    private const float KennelColumn = 17;
    private const float ShopColumn = 26;
    private const float SettleSeconds = 1;
    private const float LongestErrand = 60;
    private const int MostTries = 3;

    /// <summary>A meal is brought to a dog that stands still at the kennel for a few seconds.</summary>
    private const float MealWaitSeconds = 8;

    extension(Play game)
    {
        public Play SellAll() => game.WakeUp().StrollTo(Loot.StallColumn)
            .Until(() => BagController.Instance.GetItemsList().Count == 0, LongestErrand);

        /// <summary>Waits at the kennel for the meal, if the dog is due one; if none is brought, asks for it.</summary>
        public Play Eat()
        {
            var meal = AutoEatController.Instance;
            game.WakeUp().StrollTo(KennelColumn);
            for (var waited = 0f; waited < MealWaitSeconds && meal.CanEat() && !meal.IsBusy; waited += Play.FrameSeconds)
                game.Step();

            if (meal.CanEat() && !meal.IsBusy && Play.Locate("Eat") is not null)
                game.Click("Eat");

            game.Until(() => !meal.CanEat() && !meal.isEating, LongestErrand);
            return game;
        }

        /// <summary>Buys a piece at the kennel, which also puts it on.</summary>
        public Play BuyWear(string piece)
        {
            // The stickers open when the dog comes up to the kennel awake.
            game.WakeUp().StrollTo(Loot.StallColumn).StrollTo(KennelColumn).Click("Wear");
            game.StepUntil(() => Play.Locate("WearShopWindow/Panel") is not null);
            game.StepSeconds(SettleSeconds);
            game.ChooseWear(piece);
            game.Click("WearAction");
            game.StepSeconds(SettleSeconds);
            game.Click("Close");
            game.StepSeconds(2 * SettleSeconds);
            return game;
        }

        /// <summary>
        /// Walks along the lawn. The dog acts on changes of the joystick, so a drag that it ignored, for one begun while
        /// it ate, is let go and made anew.
        /// </summary>
        public Play StrollTo(float column)
        {
            for (var tries = 1; ; tries++)
            {
                try
                {
                    return game.WalkTo(column);
                }
                catch (TimeoutException) when (tries < MostTries)
                {
                    if (Input.IsPointerDown)
                        game.Release();

                    game.StepSeconds(SettleSeconds);
                }
            }
        }

        /// <summary>
        /// Waits for a dog that fainted to come back, and wakes one that has nodded off on the lawn. The kennel puts a
        /// dog to sleep when it has stood there for a while, even one that a press has just woken; the press, still
        /// held, does not wake it again, so it is let go and made anew.
        /// </summary>
        public Play WakeUp()
        {
            game.StepUntil(() => DeathContoller.Instance.IsAlive, 2 * DeathContoller.RES_TIME, "the dog comes back");
            for (var tries = 0; tries < MostTries && SleepController.IsDogAsleep; tries++)
                game.PressToWake();

            game.StepUntil(() => !SleepController.IsDogAsleep, LongestErrand, "the dog wakes up");
            return game;
        }

        private void PressToWake()
        {
            // Asleep, the dog lies under the hidden top bar, which counts as a window and takes no press of the
            // joystick; the pause button wakes it then, and the back key ends the pause.
            if (InterfaceController.IsWindowOpen && Play.Locate("PauseButton") is not null)
            {
                game.Click("PauseButton");
                game.StepSeconds(SettleSeconds);
                game.CloseWindow();
            }
            else
            {
                game.Hold(Vector2.UnitX).StepSeconds(SettleSeconds);
                game.Release();
            }

            for (var waited = 0f; waited < SettleSeconds && SleepController.IsDogAsleep; waited += Play.FrameSeconds)
                game.Step();
        }

        public Play BuyGoods(params string[] ids)
        {
            game.WakeUp().StrollTo(ShopColumn).Click("Action");
            game.StepSeconds(SettleSeconds);
            foreach (var id in ids)
                game.ScrollToAndClick($"Buy.{Goods.WithId(id).Name}");

            game.Click("Close");
            game.StepSeconds(SettleSeconds);
            return game;
        }
    }
}
