namespace Mudpaw.Platform;

/// <summary>
/// What decides whom a collider meets: its layer, its own mask if it has one, and whether it is a zone. Colliders of a
/// kind all meet the same others, so the index can pass over a whole kind at once.
/// </summary>
internal readonly record struct ColliderKind(int Layer, int? Meets, bool IsZone)
{
    public static ColliderKind Of(Collider collider) => new(collider.Object.Layer, collider.Meets, collider.IsZone);

    /// <summary>Whether colliders of these kinds stop each other, or one notices the other, when they overlap.</summary>
    public bool CanMeet(ColliderKind other) =>
        Meets is null && other.Meets is null
            ? Physics.DoLayersMeet(Layer, other.Layer)
            : IsOn(other.Layer, Meets) && IsOn(Layer, other.Meets);

    private static bool IsOn(int layer, int? mask) => ((mask ?? Physics.AllLayers) & (1 << layer)) != 0;
}
