namespace Mudpaw.App;

/// <summary>Moves its object sideways to a place on the surface, if the location has that place.</summary>
public sealed class WorldArrowPositionSetter(TopObjectTypes type) : Component
{
    protected override void OnStart()
    {
        if (TopObjectRegistrator.Existing?.PlaceOf(type) is { } place)
            Position = Position with { X = place.Position.X };
    }
}
