namespace Mudpaw.World;

/// <summary>The places of the loaded surface. It sits on the root of the whole scenery.</summary>
public sealed class TopObjectRegistrator : Singleton<TopObjectRegistrator>
{
    public IReadOnlyList<TopObjectPlace> places { get; init; } = [];

    public TopObjectPlace? PlaceOf(TopObjectTypes type) => places.FirstOrDefault(place => place.type == type);

    /// <summary>Fills the places, one a frame.</summary>
    public IEnumerator<Wait> RegisterAll()
    {
        foreach (var place in places)
        {
            place.Register();
            yield return Wait.Frame;
        }
    }
}
