namespace Mudpaw.Dog;

/// <summary>
/// The chests of the location, for the dog's nose, which stands below them. Their controller puts itself here when it
/// wakes.
/// </summary>
public interface IChestPlaces : IDestroyable
{
    private static IChestPlaces? current;

    static IChestPlaces? Current
    {
        get => current.OrNull();
        set => current = value;
    }

    /// <summary>Some chest lies closer to the point than the reach, in cells.</summary>
    bool AnyWithin(Vector2 point, float reach);
}
