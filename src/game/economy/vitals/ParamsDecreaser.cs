namespace Mudpaw.Economy;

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
            food.AddFood(food.GetValueForFoodLost(), ignoreboundary: !SleepController.IsDogAsleepInHouse, withAnim: false);
            if (food.Value <= 0 && IsDogWorking)
                HealthController.Instance.AddHealth(-hpLostIfHungry, withAnim: false);

            // TODO(ui): the food and damage pulses, and ChoiseShowAnim(currentAnimations)
            yield return Wait.Seconds(1 / frequency);
        }
    }
}
