using Mudpaw.Dog;
using Mudpaw.Tutorial;

namespace Mudpaw.Tests.Tutorial;

public sealed class TutorialBarkTests
{
    /// <summary>
    /// The bark's stage blocks the controls until the bark is over. A bark cut short by another animation must end
    /// the stage all the same, or the player would be left with a dog that never moves again.
    /// </summary>
    [Theory]
    [InlineData("played through")]
    [InlineData("cut short")]
    public void The_first_bark_ends_its_stage(string bark)
    {
        using var game = Play.NewGameWithTutorial();
        game.WalkUntil(1, TutorialSceneTypes.DIALOG_MAN2);
        game.Dismiss();
        game.Await(TutorialSceneTypes.DOG_BARK1);
        if (bark == "cut short")
            DogBehaviour.instance.dogAnimator.ShowAnimation(DogAnimations.Idle, loop: true);

        game.Await(TutorialSceneTypes.DIALOG_MAN, seconds: 10);
    }
}
