namespace Mudpaw.Presentation;

/// <summary>Looks each frame whether the dog has come back within hearing of a sound that waits for it.</summary>
internal sealed class DistantSoundsWatch : Component
{
    protected override void OnFrame() => DistantSounds.WakeNear(PlayerFocus.Position);
}
