/*
 * Answers questions about the dog's hunger, sleep and surroundings by asking the controllers and
 * triggers that hold each fact, keeping no state of its own; a few methods pass orders on instead.
 */
namespace Mudpaw.Dog;

/// <summary>The dog's circumstances, as its steering and its look ask about them.</summary>
internal static class DogCondition
{
    /// <summary>
    /// True only at an empty bar: forSlowDog puts the boundary at 0 instead of 0.1.
    /// </summary>
    public static bool IsStarving => FoodController.Instance.IsUnderBoundaryValue(forSlowDog: true);

    public static bool IsChestNear => DogBehaviour.instance.Object.Get<ChestsSearcher>().chestIsNear;

    public static bool IsAtQuestBush => QuestBushTrigger.triggered;

    public static bool HasWaitedAtQuestBush => QuestBushTrigger.minuteWaited;

    public static void TellMealIsOver() => DogFoodAnimLooper.Existing?.OnFinishEatAnimation();

    public static bool TutorialForbidsDigging => TutorialSceneController.IsDigBlocked;

    public static void FallAsleep() => SleepController.Instance.FinishBlockedSleep(sound: true);

    public static void WakeUp()
    {
        if (SleepController.IsDogAsleep)
            SleepController.Instance.WakeUp();
    }
}
