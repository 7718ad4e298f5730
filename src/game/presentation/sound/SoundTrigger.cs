namespace Mudpaw.Presentation;

/// <summary>A zone that plays a sound when something enters it.</summary>
public sealed class SoundTrigger(AudioTypes enterSound) : Component, IZoneListener
{
    /// <summary>From this save version on, chests no longer give themselves away.</summary>
    private const int QuietChestsVersion = 2284;

    public void OnZoneEnter(Collider other)
    {
        if (enterSound != AudioTypes.NEAR_CHEST || VersionDependController.SaveVersion < QuietChestsVersion)
            SoundsController.instance.PlaySound(enterSound);
    }
}
