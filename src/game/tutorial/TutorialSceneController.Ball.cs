namespace Mudpaw.Tutorial;

// The man throws the ball, and the dog learns to fetch.
public sealed partial class TutorialSceneController
{
    public const string BallGuid = "af235241-b237-455f-a35f-6913a614318b";

    private static readonly Vector2 BallStart = new(6.34f, 1.23f);
    private static readonly Vector2 BallVelocity = new Vector2(1, 0.5f) * 8;

    /// <summary>
    /// The lawn's usual grip lets the ball skid on from where it lands, near 14, past the kennel. A ball grips harder
    /// and stops about where it comes down.
    /// </summary>
    private const float BallGrip = 2.5f;

    private void ThrowBall()
    {
        if (ItemsController.Instance.GetItemsList().Any(item => item.ItemGUIDString == BallGuid))
            return;

        view.BallMan.ThrowBall(SpawnBall);
    }

    private void SpawnBall()
    {
        EngineLog.Info("SpawnBall");
        var ball = ItemsController.Instance.SpawnFreeItem(BallGuid, BallStart);
        if (ball is not null)
        {
            ball.Object.Position = view.BallManPosition.Position;
            ball.Object.Rotation = view.BallManPosition.Rotation;
            ball.Object.Find<Body>()?.Velocity = BallVelocity;
            ball.Object.Find<BoxCollider>()?.Friction = BallGrip;
            if (currentTutorial is { type: TutorialSceneTypes.BALL_GET or TutorialSceneTypes.FIRST_MOVE } stage)
                stage.arrow?.Find<TutorialSceneBallFollowBehaviour>()?.Target = ball.Object;
        }

        GiveInputBack();
    }
}
