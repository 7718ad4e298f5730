namespace Mudpaw.Platform;

/// <summary>
/// An outline that is solid, or a zone that only notices. It belongs to the nearest <see cref="Platform.Body"/> on its
/// object or above; without one it is fixed scenery. It follows its object's position, rotation and scale.
/// </summary>
public abstract class Collider : Component
{
    private Body? body;

    /// <summary>Where the centre lies in the object's own space.</summary>
    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A zone stops nothing; it tells <see cref="IZoneListener"/>s what is inside.</summary>
    public bool IsZone
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The mask of layers that this collider meets, in place of what the layer matrix says.</summary>
    public int? Meets
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Grip on level ground; if either side has none, there is none. Walls and slopes never grip.</summary>
    public float Friction { get; set; } = 0.4f;

    public Body? Body => IsQueued || !IsLive ? FindBody() : body;

    /// <summary>The upright rectangle around it in the world.</summary>
    public Rect Bounds => Measure().Bounds;

    internal long Serial { get; } = ColliderIndex.NextSerial();

    /// <summary>The outline in the world, as of the last <see cref="ColliderIndex.Refresh"/>.</summary>
    internal Shape Shape { get; private set; }

    /// <summary>The area under which the index holds it; none while it is off.</summary>
    internal Rect? FiledBounds { get; set; }

    /// <summary>The kind under which the index holds it, and its place on the index's shelf in each square.</summary>
    internal ColliderKind FiledKind { get; set; }

    internal int[]? FiledSlots { get; set; }

    internal bool IsQueued { get; set; }

    internal bool AwaitsZoneCheck { get; set; }

    internal long LastSearch { get; set; }

    internal List<(Collider Other, Visit Visit)>? Visits { get; set; }

    internal List<Touch>? RestingTouches { get; set; }

    internal bool IsSimulated => body is { IsSimulated: true };

    /// <summary>Whether two solids stop each other, or a zone notices the other, when they overlap.</summary>
    internal bool CanMeet(Collider other)
    {
        if (body == other.body)
            return false;

        return ColliderKind.Of(this).CanMeet(ColliderKind.Of(other));
    }

    internal bool IsOn(int layers) => (layers & (1 << Object.Layer)) != 0;

    /// <summary>Takes up the object's present placement and the body that it is under.</summary>
    internal void CatchUp()
    {
        var owner = IsLive ? FindBody() : null;
        if (owner != body)
        {
            body?.Colliders.Remove(this);
            owner?.Colliders.Add(this);
            body = owner;
        }

        if (IsLive)
            Shape = Measure();
    }

    internal void Changed()
    {
        if (IsLive)
            ColliderIndex.Requeue(this);
    }

    internal override void OnMoved() => Changed();

    internal override void OnAncestryChanged() => Changed();

    internal override void OnLayerChanged() => Changed();

    protected override void OnEnable() => ColliderIndex.Requeue(this);

    protected override void OnDisable() => ColliderIndex.Requeue(this);

    private protected abstract Shape Measure();

    private protected void Change<T>(ref T stored, T value)
    {
        stored = value;
        Changed();
    }

    private Body? FindBody() => Object.FindAbove<Body>();
}
