namespace Mudpaw.Economy;

/// <summary>The vitals' tick: moving costs food, and moving on an empty stomach costs health.</summary>
public sealed class ParamsDecreaser(float frequency) : EventBehaviour
{
    [ExEventHandler(typeof(ApplicationEvents.OnFinishLoad))]
    private void StartTicking() => Run(Tick());

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            var food = FoodController.Instance;
            var sleepsAtHome = false; // TODO(economy): SleepController.IsSleeping and IsSleepingHouse
            food.AddFood(food.GetValueForFoodLost(), ignoreboundary: !sleepsAtHome, withAnim: false);
            // TODO(dog): under FoodController.HungryShare, hpLostIfHungry while empty and in Dig, Climb or Run
            // TODO(ui): the food and damage pulses, and ChoiseShowAnim(currentAnimations)
            yield return Wait.Seconds(1 / frequency);
        }
    }
}
