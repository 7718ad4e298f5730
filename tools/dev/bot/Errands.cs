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

    /// <summary>A meal is brought to a dog that stands still at the kennel for a few seconds.</summary>
    private const float MealWaitSeconds = 8;

    extension(Play game)
    {
        public Play SellAll() => game.WakeUp().WalkTo(Loot.StallColumn)
            .Until(() => BagController.Instance.GetItemsList().Count == 0, LongestErrand);

        /// <summary>Waits at the kennel for the meal, if the dog is due one; if none is brought, asks for it.</summary>
        public Play Eat()
        {
            var meal = AutoEatController.Instance;
            game.WakeUp().WalkTo(KennelColumn);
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
            game.WakeUp().WalkTo(Loot.StallColumn).WalkTo(KennelColumn).Click("Wear");
            game.StepUntil(() => Play.Locate("WearShopWindow/Panel") is not null);
            game.StepSeconds(SettleSeconds);
            game.ChooseWear(piece);
            game.Click("WearAction");
            game.StepSeconds(SettleSeconds);
            game.Click("Close");
            game.StepSeconds(2 * SettleSeconds);
            return game;
        }

        /// <summary>Waits for a dog that fainted to come back, and wakes one that has nodded off on the lawn.</summary>
        public Play WakeUp()
        {
            game.StepUntil(() => DeathContoller.Instance.IsAlive, 2 * DeathContoller.RES_TIME, "the dog comes back");
            if (!SleepController.IsDogAsleep)
                return game;

            game.Hold(Vector2.UnitX).StepSeconds(SettleSeconds);
            game.Release();
            game.StepUntil(() => !SleepController.IsDogAsleep, LongestErrand, "the dog wakes up");
            return game;
        }

        public Play BuyGoods(params string[] ids)
        {
            game.WakeUp().WalkTo(ShopColumn).Click("Action");
            game.StepSeconds(SettleSeconds);
            foreach (var id in ids)
                game.ScrollToAndClick($"Buy.{Goods.WithId(id).Name}");

            game.Click("Close");
            game.StepSeconds(SettleSeconds);
            return game;
        }
    }
}
