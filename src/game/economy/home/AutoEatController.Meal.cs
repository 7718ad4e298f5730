/*
 * Plays one meal as a routine: serve, pay and fill up, munch until the shortest time is over, then
 * allow sleep. StartEat checks and launches it, and EndMealAtOnce may stop it at a yield, which is
 * why that method clears isEating as well.
 */
namespace Mudpaw.Economy;

public sealed partial class AutoEatController
{
    private const float ServingSeconds = 2;
    private const float BiteSeconds = 1;

    /// <summary>For this long the dog munches on, although it is full or the gold is gone.</summary>
    private const float ShortestMealSeconds = 4;

    private static DogAnimator Animator => DogBehaviour.instance.dogAnimator;

    // The first bite fills the dog up. A player who passed the check but cannot pay it all is left with no gold.
    private IEnumerator<Wait> Eat()
    {
        isEating = true;
        SoundsController.instance.StopRunSound();
        SoundsController.instance.PlaySound(Animator.currentDogAnimation.Definition.soundEatStart);
        Animator.ShowAnimation(
            DogAnimations.FoodIsComing, _ => DogBehaviour.instance.DelayedIdle(), Animator.FlippedNow(), false);
        DogFoodAnimLooper.Instance.StartLoop();
        yield return Wait.Seconds(ServingSeconds);

        // Checked again because gold or food may have changed during the serving; if it fails, the
        // dog munches without being fed or charged.
        if (CanEat())
            Purchase();

        // Counting from the serving time, elapsed takes the values 2 and 3, which makes two bites.
        for (var elapsed = ServingSeconds; elapsed < ShortestMealSeconds; elapsed += BiteSeconds)
        {
            Munch();
            yield return Wait.Seconds(BiteSeconds);
        }

        ShowLackOfGold();
        isEating = false;
        DogFoodAnimLooper.Instance.StopLoop();
        // Reached only by a meal that runs to its end.
        VegetableAutoSleepController.instance.sleepAfterEat = true;
    }

    private static void Purchase()
    {
        // Read before AddFood, because Price follows from the missing food. With 90 of 100 units
        // missing at 1.25 the price is 113, but the flat check lets 105 gold pass, and then 105 is
        // paid.
        var paid = Math.Min(Price, MoneyController.Instance.Money);
        Food.AddFood(MissingFood, ignoreboundary: true, withAnim: true);
        MoneyController.Instance.AddMoney(-paid);
        AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.MISK_EAT, 1);
        if (FOOD_COST > 0)
            MoneyController.Instance.CreateMoneyAnimation($"−{paid}");
    }

    private static void Munch()
    {
        TutorialSceneController.FinishTutorial(TutorialSceneTypes.LOW_FOOD, forceBreak: false);
        if (FOOD_COST != 0)
            SoundsController.instance.PlaySoundSecondary(AudioTypes.DOG_EAT_MONEY);

        var ui = InterfaceController.instance;
        ui.HideScreenArrowTarget();
        ui.HideTutorialText();
        ui.HideBowCloud();
    }
}
