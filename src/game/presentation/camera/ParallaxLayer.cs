namespace Mudpaw.Presentation;

/// <summary>Scenery at one distance.</summary>
public sealed class ParallaxLayer : Component
{
    /// <summary>Its x when it is switched on.</summary>
    public float offset { get; init; }

    /// <summary>At 0 it stands still in the world; at 1 it goes along with the camera.</summary>
    public float parallaxFactor { get; init; }

    public void Move(float delta) => PlaceAt(Position.X - parallaxFactor * delta);

    public void PreMove(float delta) => PlaceAt(-parallaxFactor * delta);

    protected override void OnEnable() => PlaceAt(offset);

    private void PlaceAt(float x) => Position = Position with { X = x };
}
