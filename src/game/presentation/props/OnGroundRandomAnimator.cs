namespace Mudpaw.Presentation;

/// <summary>Now and then plays a gesture over a rig's idle clip.</summary>
public sealed class OnGroundRandomAnimator(RigVisual rig, string[] notloopAnim) : Component
{
    private static readonly Interval Pause = (5, 10);

    protected override void OnWake() => After(Pause.Roll(), Gesture);

    private void Gesture()
    {
        rig.Play(Dice.Pick(notloopAnim), track: 1);
        After(Pause.Roll(), Gesture);
    }
}
