namespace Mudpaw.Presentation;

/// <summary>Keeps the camera, or a button in the world, with the dog. A camera also stays inside the map.</summary>
public sealed class FollowBehaviour(FollowSettings settings) : EventBehaviour
{
    private const float HighestY = 2.3f;
    private const int UsualMapWidth = 52;
    private const float SecondsUntilSleepStopsLagging = 400;
    private const float DebugTimeScale = 0.2f;

    /// <summary>Without one, it follows the dog.</summary>
    public SceneObject? ObjectToFollow { get; set; }

    /// <summary>While this holds, the follower drifts after its target instead of keeping up.</summary>
    public Func<bool>? IsDogAsleep { get; init; }

    /// <summary>A developer's switch: slows the game down, to watch the following.</summary>
    public bool logsEnabled { get; set; }

    private Vector2 Followed => ObjectToFollow.OrNull()?.Position ?? PlayerFocus.Position;

    /// <summary>Jumps to the target at once, whatever the borders.</summary>
    public void ForceSet() =>
        Position = Followed + new Vector2(0, PlayerFocus.IsOnTopSurface ? settings.offsetYOnTop : 0);

    protected override void OnLateFrame()
    {
        if (logsEnabled)
            Clock.Scale = DebugTimeScale;

        var goal = Goal();
        var share = IsDogAsleep?.Invoke() == true ? (float)Clock.Seconds / SecondsUntilSleepStopsLagging : 1;
        Position = goal with { X = InsideBorders(Maths.Lerp(Position.X, goal.X, share)) };
    }

    [ExEventHandler(typeof(ApplicationEvents.OnFinishLoad))]
    private void OnFinishLoad() => Position = Goal();

    private Vector2 Goal()
    {
        var followed = Followed;
        var y = followed.Y + settings.OffsetAt(followed.Y);
        return new Vector2(followed.X + settings.XOffset, settings.maxTop ? MathF.Min(y, HighestY) : y);
    }

    private float InsideBorders(float x)
    {
        if (Object.Find<Camera>() is not { } camera)
            return x;

        var cameraHalfSize = camera.View.Width / 2;
        var extraWidth = (LocationCues.MapWidth ?? UsualMapWidth) - UsualMapWidth;

        // The right border wins where the view is wider than the map.
        x = MathF.Max(x, settings.leftCameraBorder + cameraHalfSize);
        return MathF.Min(x, settings.rightCameraBOrder + extraWidth - cameraHalfSize);
    }
}
