namespace Mudpaw.Items;

/// <summary>The flying part of a rocket, which reports what it meets.</summary>
public sealed class RocketPartBehaviour : Component, IZoneListener
{
    /// <summary>This far outside the map, the rocket is given up.</summary>
    private const float MapMargin = 10;

    private RocketBehaviour Parent => Object.FindAbove<RocketBehaviour>()!;

    public void OnZoneEnter(Collider other) => Parent.OnChildCollision(other);

    protected override void OnPhysicsStep()
    {
        var map = new Rect(new(0, -MapController.MAP_HEIGTH), new(MapController.MAP_WIDTH, 0));
        if (!map.Grown(MapMargin).Contains(Position))
            Parent.Object.Destroy();
    }
}
