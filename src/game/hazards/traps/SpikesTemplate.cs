namespace Mudpaw.Spikes;

/// <summary>Builds the spike strip that locations name "spikes": a strip along the top of its cell.</summary>
public static class SpikesTemplate
{
    private const string Guid = "92c3d1b3-17d2-493a-955e-fe0d0a37c882";

    public static Template<SpikesBehaviour> Strip { get; } = new(Build);

    private static SpikesBehaviour Build()
    {
        // The layer that also catches falling stones.
        var root = new SceneObject("Spikes") { Layer = Layers.Spikes };
        var zone = root.Add(new BoxCollider { IsZone = true });
        var picture = root.AddChild("Picture");
        picture.Add(new SpriteVisual(Assets.Sprite("locations_common/hazards/spikes/strip-top"))
        {
            SortingLayer = SortingLayers.Stones,
        });

        var strip = root.Add(new SpikesBehaviour
        {
            bc = zone,
            graphicObject = picture,
            guidForObject = root.Add(new GuidForObject(Guid)),
            Tuning = Assets.Data<SpikeTuning>("main/tuning/spikes"),
        });
        strip.TakeShape(SpikesType.top);
        return strip;
    }
}
