/*
 * Puts the bush together as a root object that carries the collider, with one child for the sprite
 * and one for the sound, then hands those parts to the behaviour.
 */
namespace Mudpaw.EnemyObject.Thicket;

/// <summary>Builds the thicket that locations name "thicket": a solid bush the size of a cell.</summary>
public static class ThicketTemplate
{
    private const string Guid = "c7fd6fc1-216a-4437-b733-ca2fd3bdb5c8";
    private const float HearingRange = 10;

    /// <summary>
    /// Initialised before Burst, so Build must not run until both initialisers are done, or
    /// DropDustAnimation would get null.
    /// </summary>
    public static Template<ThicketBehaviour> Bush { get; } = new(Build);

    private static Template Burst { get; } = GroundEffects.Once("locations_common/hazards/thicket/burst");

    private static ThicketBehaviour Build()
    {
        // Something to stand on.
        var root = new SceneObject("Thicket") { Layer = Layers.Footing };
        root.Add(new BoxCollider());
        var bush = new SpriteVisual(Assets.Sprite("locations_common/hazards/thicket/thicket"))
        {
            SortingLayer = SortingLayers.Stones,
        };
        var picture = root.AddChild("Picture").Add(bush);

        var sound = root.AddChild("Sound");
        // The identifier joins the root while this initialiser runs, hence before the behaviour
        // does.
        return root.Add(new ThicketBehaviour
        {
            graphicRenderer = picture,
            audioSourceDistance = sound.AddDistantSound(HearingRange),
            DropDustAnimation = Burst,
            guidForObject = root.Add(new GuidForObject(Guid)),
        });
    }
}
