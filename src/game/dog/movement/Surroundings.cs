namespace Mudpaw.Dog;

/// <summary>The cells around the dog, looked at when asked for. <see cref="Direction.Undefined"/> is its own.</summary>
public readonly struct Surroundings(Vector2 position)
{
    /// <summary>How far from the dog's centre a neighbour is looked for.</summary>
    private const float overlapCheckDelta = 0.6f;

    /// <summary>The layers of earth and stones.</summary>
    public static int SolidMask => Physics.Mask(Layers.Map, Layers.Stones);

    public Neighbour this[Direction direction] =>
        Neighbour.OverlapBlock(position, direction, SolidMask, overlapCheckDelta);
}
