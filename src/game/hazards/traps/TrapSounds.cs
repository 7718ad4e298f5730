namespace Mudpaw.Hazards;

internal static class TrapSounds
{
    /// <summary>A sound of the trap's own, heard near it, which waits to be played.</summary>
    public static AudioDistanceSource AddDistantSound(this SceneObject owner, float range) =>
        owner.Add(new AudioDistanceSource(owner.AddSound(), range) { AutoPlayDisabled = true });
}
