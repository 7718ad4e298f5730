namespace Mudpaw.Presentation;

/// <summary>Draws the particles on its object over the world.</summary>
/// <param name="emmiter">Puts them on <paramref name="layer"/>, in front of all else there.</param>
public sealed class SortingLayerParticle(bool emmiter = false, int layer = SortingLayers.UI) : Component
{
    private const int FrontOrder = 100;

    protected override void OnStart()
    {
        var particles = Object.Get<ParticleVisual>();
        particles.SortingLayer = emmiter ? layer : SortingLayers.UI;
        if (emmiter)
            particles.Order = FrontOrder;
    }
}
