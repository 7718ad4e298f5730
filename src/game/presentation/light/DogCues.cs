namespace Mudpaw.Presentation;

/// <summary>What the light and the mini map need to know about the dog, in one place.</summary>
internal static class DogCues
{
    public static Vector2 Position => PlayerFocus.Position;

    public static bool IsSleeping => InterfaceCues.IsDogAsleep;

    // TODO(dog): ScareController.GetScare()
    /// <summary>From 1 without fear to 0 at full fear.</summary>
    public static float Courage => 1;

    public static bool IsAlive => InterfaceCues.IsDogAlive;

    // TODO(dog): DeathContoller.DieToKennel(), and if it answers true start the respawn countdown
    /// <summary>Takes the dead dog home. False when that means leaving the location.</summary>
    public static bool CarryToKennel() => true;
}
