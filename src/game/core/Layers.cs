namespace Mudpaw.Core;

/// <summary>The physics layers, for <see cref="SceneObject.Layer"/>.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Player = 8;
    public const int Map = 9;
    public const int Items = 10;
    public const int Stones = 11;

    /// <summary>Zones that only the dog can set off.</summary>
    public const int DogZones = 12;
    public const int Spikes = 13;

    /// <summary>Whatever else can be stood on.</summary>
    public const int Footing = 14;

    /// <summary>
    /// Tells the physics which layers meet. Items, for one, meet the ground but not the dog or each other.
    /// </summary>
    public static void Declare()
    {
        int[] ground = [Map, Stones, Footing];
        int[] bodies = [Default, Player, Items, Stones, Footing];
        Physics.MeetOnly(
        [
            .. from body in bodies from floor in ground select (body, floor),
            (Player, Default),
            (Player, DogZones),
            (Player, Spikes),
        ]);
    }
}
