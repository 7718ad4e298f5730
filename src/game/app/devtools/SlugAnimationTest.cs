namespace Mudpaw.DevTools;

/// <summary>
/// Tries a rig's head and body clips together. Any event of the rig wakes a second rig, to see that events arrive.
/// </summary>
public sealed class SlugAnimationTest(RigVisual animation, SceneObject secondAnimation) : Component
{
    private const int BodyTrack = 0;
    private const int HeadTrack = 1;

    public string headAnimation { get; init; } = "";

    public string bodyAnimation { get; init; } = "";

    public bool playHead { get; set; }

    public bool playBody { get; set; }

    protected override void OnStart() => animation.EventReached += (_, _) => secondAnimation.Active = true;

    protected override void OnFrame()
    {
        if (playHead)
            animation.Play(headAnimation, loop: true, HeadTrack);

        if (playBody)
            animation.Play(bodyAnimation, loop: true, BodyTrack);

        (playHead, playBody) = (false, false);
    }
}
