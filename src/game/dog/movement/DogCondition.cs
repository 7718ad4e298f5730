namespace Mudpaw.Dog;

/// <summary>What steering the dog needs to know of its life, its sleep and the tutorial, in one place.</summary>
internal static class DogCondition
{
    public static bool IsWindowOpen => InterfaceController.instance.IsAnyWindowsOpened;

    public static bool IsStarving => FoodController.Instance.IsUnderBoundaryValue(forSlowDog: true);

    // TODO(dog): DeathContoller.IsAlive
    public static bool IsAlive => true;

    // TODO(dog): PlayerController.IsForceDie
    public static bool IsForcedToDie => false;

    // TODO(dog): not ScareController.CanDig()
    public static bool IsTooScaredToDig => false;

    // TODO(economy): SleepController.IsSleeping
    public static bool IsAsleep => false;

    // TODO(economy): SleepController.IsSleeping and IsSleepingHouse
    public static bool IsAsleepInHouse => false;

    // TODO(economy): SleepController.SLEEPING_BY_LOWEN
    public static bool IsExhausted => false;

    // TODO(tutorial): a stage runs whose BlockDig is set
    public static bool TutorialForbidsDigging => false;

    public static void FinishDying()
    {
        // TODO(dog): DeathContoller.FinishDie()
    }

    public static void PointAtReviveButton()
    {
        // TODO(dog): DeathContoller.Blink()
    }

    public static void FallAsleep()
    {
        // TODO(economy): SleepController.FinishBlockedSleep(true)
    }

    public static void WakeUp()
    {
        // TODO(economy): SleepController.WakeUp()
    }
}
