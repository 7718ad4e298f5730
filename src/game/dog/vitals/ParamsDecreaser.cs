/*
 * Runs one loop, started when loading has finished, that charges food for the dog's movement, then
 * judges hunger from the gauge, takes health if the dog works while starving, and tells
 * StatsController which animations to show.
 */
using static Mudpaw.UI.StatsController;

namespace Mudpaw.Dog;

/// <summary>The vitals' tick: moving costs food, and moving on an empty stomach costs health.</summary>
public sealed class ParamsDecreaser(float frequency) : EventBehaviour
{
    private static bool IsDogWorking =>
        DogBehaviour.instance.state is MovementState.Dig or MovementState.Climb or MovementState.Run;

    private float hpLostIfHungry => HealthController.Instance.Tuning.healthDecreaseIfHungrey.Value / frequency;

    [ExEventHandler(typeof(ApplicationEvents.OnFinishLoad))]
    private void StartTicking() => Run(Tick());

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            var food = FoodController.Instance;
            // For a dog asleep in the kennel the boundary applies, so even a change of 0 lifts a
            // bar below boundaryValue up to it.
            food.AddFood(
                food.GetValueForFoodLost(), ignoreboundary: !SleepController.IsDogAsleepInHouse, withAnim: false);
            var currentAnimations = food.GetValuePercent() < FoodController.HungryShare ? FeelHunger() : default;
            if (HealthController.Instance.IsUnderBoundaryValue())
                StatsController.instance.ShowDamageStatAnim(blink: false);

            StatsController.instance.ChoiseShowAnim(currentAnimations);
            yield return Wait.Seconds(1 / frequency);
        }
    }

    private AtTheSameTimeStats FeelHunger()
    {
        if (FoodController.Instance.Value <= 0 && IsDogWorking)
        {
            // A loss of 10 a second at a frequency of 5 takes 2 here. The returned HP flag reports
            // it, so AddHealth shows no animation itself.
            HealthController.Instance.AddHealth(-hpLostIfHungry, withAnim: false);
            return AtTheSameTimeStats.HP | AtTheSameTimeStats.FOOD;
        }

        StatsController.instance.ShowFoodAnim();
        return AtTheSameTimeStats.FOOD;
    }
}
