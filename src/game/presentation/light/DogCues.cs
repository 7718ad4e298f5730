namespace Mudpaw.Presentation;

/// <summary>What the light and the mini map need to know about the dog, in one place.</summary>
internal static class DogCues
{
    /// <summary>From 1 without fear to 0 at full fear.</summary>
    public static float Courage => ScareController.Existing?.GetScare() ?? 1;

    public static bool IsAlive => DeathContoller.IsDogAlive;

    /// <summary>Takes the dead dog home. False when that means leaving the location.</summary>
    public static bool CarryToKennel()
    {
        var isHome = DeathContoller.Instance.DieToKennel();
        if (isHome)
            DeathContoller.Instance.StartDeathCoroutine();

        return isHome;
    }
}
