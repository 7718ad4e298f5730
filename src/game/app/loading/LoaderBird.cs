namespace Mudpaw.App;

/// <summary>The loading screen's bird, which flies on although the game's time stands still.</summary>
public sealed class LoaderBird(RigVisual anim, string birdAnim) : Component
{
    protected override void OnEnable()
    {
        anim.Unscaled = true;
        anim.Play(birdAnim, loop: true);
    }
}
