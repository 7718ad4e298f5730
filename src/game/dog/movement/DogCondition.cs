namespace Mudpaw.Dog;

/// <summary>What steering the dog needs to know of its life, its sleep and the tutorial, in one place.</summary>
internal static class DogCondition
{
    public static bool IsWindowOpen => InterfaceController.instance.IsAnyWindowsOpened;

    public static bool IsStarving => FoodController.Instance.IsUnderBoundaryValue(forSlowDog: true);

    public static bool IsAlive => DeathContoller.Instance.IsAlive;

    public static bool IsAsleep => LifeCues.IsSleeping;

    public static bool IsAsleepInHouse => LifeCues.IsSleepingInHouse;

    // TODO(tutorial): a stage runs whose BlockDig is set
    public static bool TutorialForbidsDigging => false;

    public static void FallAsleep() => SleepController.Instance.FinishBlockedSleep(sound: true);

    public static void WakeUp()
    {
        if (IsAsleep)
            SleepController.Instance.WakeUp();
    }
}
