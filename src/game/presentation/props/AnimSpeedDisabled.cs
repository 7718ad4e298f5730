namespace Mudpaw.Presentation;

/// <summary>For a clip's event: switches an object off, but only when the clip runs in one direction.</summary>
/// <param name="posAnim">That direction is forwards.</param>
public sealed class AnimSpeedDisabled(StateAnimator animator, SceneObject go, bool posAnim) : Component
{
    public void Disable()
    {
        if (posAnim ? animator.Speed > 0 : animator.Speed < 0)
            go.Active = false;
    }
}
