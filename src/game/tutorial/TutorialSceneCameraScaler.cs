namespace Mudpaw.Tutorial;

/// <summary>
/// Takes the camera to someone who speaks, closer in, holds it there while the dialog or a short scene runs, and
/// brings it back to where it was. It sits on the camera's own object, beside the follower it switches off.
/// </summary>
public sealed class TutorialSceneCameraScaler(Camera camera, FollowBehaviour follow, ZoomTuning tuning)
    : Singleton<TutorialSceneCameraScaler>
{
    /// <summary>The height the camera looks at, on the surface, while it is held.</summary>
    public const float TargetY = 2.085f;

    // The routine advances t by twice the frame time: half a second each way.
    private const float Speed = 2;

    private Vector2 startPOsition;
    private bool _initStartAnimate;

    public void StartZoom(
        float posX,
        Action? callback,
        Action? MiddleStartCallback,
        Action? MiddleEndCallback,
        bool startAnimate,
        bool endAnimate) =>
        Run(ZoomPingPong(new Vector2(posX, TargetY), callback, MiddleStartCallback, MiddleEndCallback, null, startAnimate, endAnimate));

    /// <summary>Zooms in, runs the scene in the middle, and zooms out as soon as it has ended.</summary>
    public void StartZoom(float posX, IEnumerator<Wait> MiddleAction, Action? endCallback) =>
        Run(ZoomPingPong(new Vector2(posX, TargetY), endCallback, null, null, MiddleAction, true, true));

    public void Disable()
    {
    }

    private IEnumerator<Wait> ZoomPingPong(
        Vector2 target,
        Action? callback,
        Action? middleStart,
        Action? middleEnd,
        IEnumerator<Wait>? middle,
        bool startAnimate,
        bool endAnimate)
    {
        if (startAnimate)
        {
            _initStartAnimate = true;
            startPOsition = Position;
            follow.Enabled = false;
            for (var t = 0f; t <= 1; t += Speed * Clock.RealDelta)
            {
                yield return Wait.Frame;
                Place(startPOsition, target, tuning.zoomOutState, tuning.zoomInState, t);
            }
        }

        middleStart?.Invoke();
        if (middle is not null)
        {
            yield return Wait.For(middle);
        }
        else
        {
            TutorialSceneController.NPC_HIDE = false;
            yield return Wait.Until(static () => TutorialSceneController.NPC_HIDE);
        }

        middleEnd?.Invoke();
        if (!endAnimate)
        {
            callback?.Invoke();
            yield break;
        }

        if (!_initStartAnimate)
            startPOsition = Position;

        for (var t = 0f; t <= 1; t += Speed * Clock.RealDelta)
        {
            yield return Wait.Frame;
            Place(target, startPOsition, tuning.zoomInState, tuning.zoomOutState, t);
        }

        Position = startPOsition;
        camera.HalfHeight = tuning.zoomOutState;
        follow.Enabled = true;
        callback?.Invoke();
    }

    private void Place(Vector2 from, Vector2 to, float fromSize, float toSize, float t)
    {
        Position = Maths.Lerp(from, to, t);
        camera.HalfHeight = Maths.Lerp(fromSize, toSize, t);
    }
}
