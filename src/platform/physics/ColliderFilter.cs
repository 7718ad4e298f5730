namespace Mudpaw.Platform;

/// <summary>Which kinds of collider a search of the index wants to see.</summary>
internal readonly struct ColliderFilter
{
    private readonly int layers;
    private readonly ColliderKind? meeting;
    private readonly bool solids;
    private readonly bool zones;

    private ColliderFilter(int layers, ColliderKind? meeting, bool solids, bool zones) =>
        (this.layers, this.meeting, this.solids, this.zones) = (layers, meeting, solids, zones);

    /// <summary>Solids on the given layers, and zones there too if asked.</summary>
    public static ColliderFilter OnLayers(int layers, bool zonesToo) => new(layers, null, true, zonesToo);

    /// <summary>Those that a collider can meet, of the sorts asked for.</summary>
    public static ColliderFilter MeetableBy(Collider collider, bool solids, bool zones) =>
        new(Physics.AllLayers, ColliderKind.Of(collider), solids, zones);

    public bool Admits(ColliderKind kind)
    {
        if (!(kind.IsZone ? zones : solids))
            return false;

        return meeting is { } own ? own.CanMeet(kind) : (layers & (1 << kind.Layer)) != 0;
    }
}
