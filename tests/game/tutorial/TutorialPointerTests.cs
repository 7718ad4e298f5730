using Mudpaw.Dog;
using Mudpaw.Tutorial;
using Mudpaw.World;

namespace Mudpaw.Tests.Tutorial;

/// <summary>What the hand on the mouse may still be doing when the man begins to speak.</summary>
public sealed class TutorialPointerTests : IDisposable
{
    private static readonly Vector2 ScreenMiddle = new(640, 400);

    private readonly Play game = Play.NewGameWithTutorial();

    public void Dispose() => game.Dispose();

    private static bool CloudWaits => TutorialSceneCloudDisabler.IsWaiting;

    [Fact]
    public void Only_a_press_begun_after_the_cloud_has_shown_dismisses_it()
    {
        // The thumb is still on the joystick as the man speaks up.
        HoldRightUntil(TutorialSceneTypes.DIALOG_MAN2);
        game.StepUntil(() => CloudWaits, 10, "the cloud waits for a click");
        game.StepSeconds(0.5f);
        game.Release();
        game.StepSeconds(1);
        Assert.True(CloudWaits);

        game.Dismiss();
        game.Await(TutorialSceneTypes.DIALOG_MAN);

        // A re-grip lands in the very instant the next cloud appears.
        game.StepUntil(() => CloudWaits, 10, "the next cloud waits for a click");
        game.Press(ScreenMiddle);
        game.StepSeconds(0.5f);
        game.Release();
        game.StepSeconds(1);
        Assert.Equal((TutorialSceneTypes.DIALOG_MAN, true), (TutorialWalk.Current, CloudWaits));

        game.Dismiss();
        game.Await(TutorialSceneTypes.BALL_GET);
    }

    [Fact]
    public void A_dialog_that_takes_the_joystick_from_a_held_press_leaves_nothing_of_it_pointing()
    {
        var joystick = TouchBehaviour.Instance;
        HoldRightUntil(TutorialSceneTypes.DIALOG_MAN2);
        game.StepSeconds(0.5f);
        Assert.Equal((Vector2.Zero, Direction.Undefined), (joystick.delta, joystick.CurrentDirection));

        // The joystick comes back while the same press is still held and dragged on.
        DogBehaviour.instance.SetTutorialIgnore(false);
        joystick.ShowCircle();
        var x = game.Dog.Position.X;
        game.MoveTo(DogMoves.JoystickCenter + new Vector2(60, 5));
        game.StepSeconds(1);

        Assert.Equal((Vector2.Zero, Direction.Undefined), (joystick.delta, joystick.CurrentDirection));
        Assert.Equal(x, game.Dog.Position.X, 0.01);
    }

    /// <summary>Walks right with one press, taken again only when something took it away before the stage.</summary>
    private void HoldRightUntil(TutorialSceneTypes stage)
    {
        for (var waited = 0f; TutorialWalk.Current != stage; waited += Play.FrameSeconds)
        {
            Assert.True(waited < 30, $"the stage {stage} runs");
            if (Input.IsPointerDown && TouchBehaviour.Instance.CurrentDirection != Direction.Right)
                game.Release();

            game.Hold(Vector2.UnitX);
        }
    }
}
