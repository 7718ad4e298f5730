/*
 * Steers the FoodIsComing clip while enabled: at the end frame it jumps back to the start frame
 * for as long as loop is set. StartLoop resets the flags and enables the component; StopLoop
 * merely lets the clip run on past the end frame. OnFinishEatAnimation then disables it, stops the
 * munching sound and leaves the bowl.
 */
namespace Mudpaw.Economy;

/// <summary>
/// Repeats the munching part of the meal's clip for as long as the meal lasts, and leaves the bowl behind.
/// </summary>
public sealed class DogFoodAnimLooper(int startLoopFrame, int endLoopFrame) : Singleton<DogFoodAnimLooper>
{
    private const float FramesPerSecond = 30;

    private bool loop;
    /// <summary>
    /// Set once the clip reaches the munching part, so a meal broken off earlier leaves no bowl.
    /// </summary>
    private bool spawnMisk;
    private bool endSound;

    private static DogAnimator animator => DogBehaviour.instance.dogAnimator;

    public void StartLoop() => (loop, endSound, spawnMisk, Enabled) = (true, true, false, true);

    public void StopLoop() => loop = false;

    /// <summary>The meal's clip has ended, or been replaced.</summary>
    public void OnFinishEatAnimation()
    {
        Enabled = false;
        if (!spawnMisk)
            return;

        spawnMisk = false;
        BowlSpawner.instance.SpawnBowl(animator.currentDogAnimation.FoodPos.Position, animator.FlippedNow());
        SoundsController.instance.StopSound(AudioTypes.DOG_EAT);
    }

    protected override void OnFrame()
    {
        if (animator.baseAnimations.Current(0) is not { Name: nameof(DogAnimations.FoodIsComing) } meal)
            return;

        // Dividing by a float keeps the fraction: frame 45 is 1.5 seconds.
        var (startTime, endTime) = (startLoopFrame / FramesPerSecond, endLoopFrame / FramesPerSecond);
        if (meal.Time >= endTime && loop)
        {
            meal.Time = startTime;
        }
        else if (meal.Time >= endTime && endSound)
        {
            // Cleared so that the closing sound is heard once, not on each later frame.
            endSound = false;
            SoundsController.instance.PlaySound(animator.currentDogAnimation.Definition.soundEatEnd);
        }

        if (meal.Time >= startTime && !spawnMisk)
        {
            spawnMisk = true;
            SoundsController.instance.PlaySound(animator.currentDogAnimation.Definition.soundEatIdle, loop: true);
        }
    }
}
