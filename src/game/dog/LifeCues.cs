namespace Mudpaw.Dog;

/// <summary>What the dog's look and vitals need to know of the rest of the game, in one place.</summary>
internal static class LifeCues
{
    public static bool IsSleeping => InterfaceCues.IsDogAsleep;

    public static bool IsSleepingInHouse => SleepController.IsDogAsleepInHouse;

    public static bool IsWindowOpen => InterfaceController.instance.OrNull()?.IsAnyWindowsOpened == true;

    public static bool IsChestNear => DogBehaviour.instance.Object.Get<ChestsSearcher>().chestIsNear;

    // TODO(progression): QuestBushTrigger.triggered
    public static bool IsAtQuestBush => false;

    // TODO(progression): QuestBushTrigger.minuteWaited
    public static bool HasWaitedAtQuestBush => false;

    public static void TellMealIsOver() => DogFoodAnimLooper.Existing?.OnFinishEatAnimation();
}
