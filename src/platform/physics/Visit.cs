namespace Mudpaw.Platform;

/// <summary>One stay of a visitor in a zone, from enter to exit, however many of its colliders take part.</summary>
internal sealed class Visit((long, long) key)
{
    private static readonly Dictionary<Type, bool> HearsStayByType = [];

    public (long, long) Key => key;

    /// <summary>The colliders by which the two sides know each other.</summary>
    public (Collider First, Collider Second) Sides { get; set; }

    /// <summary>How many pairs of colliders overlap now.</summary>
    public int Overlaps { get; set; }

    public bool HasEntered { get; set; }

    public bool IsHeardEachStep => HearsStay(Sides.First.Object) || HearsStay(Sides.Second.Object);

    public static (long, long) KeyOf(Collider first, Collider second) =>
        (Math.Min(Visitor(first), Visitor(second)), Math.Max(Visitor(first), Visitor(second)));

    public void Tell(Action<IZoneListener, Collider> notice)
    {
        Listeners.Tell(Sides.First.Object, Sides.Second, notice);
        Listeners.Tell(Sides.Second.Object, Sides.First, notice);
    }

    private static long Visitor(Collider collider) =>
        collider is { IsZone: false, Body: { } body } ? body.Serial : collider.Serial;

    private static bool HearsStay(SceneObject side) =>
        side.Components.Any(static component => component is IZoneListener && HearsStay(component.GetType()));

    private static bool HearsStay(Type listener)
    {
        if (HearsStayByType.TryGetValue(listener, out var hears))
            return hears;

        var map = listener.GetInterfaceMap(typeof(IZoneListener));
        var stay = Array.FindIndex(map.InterfaceMethods, method => method.Name == nameof(IZoneListener.OnZoneStay));
        return HearsStayByType[listener] = map.TargetMethods[stay].DeclaringType != typeof(IZoneListener);
    }
}
