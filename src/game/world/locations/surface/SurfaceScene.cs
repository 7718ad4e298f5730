/*
 * Turns a SurfaceLayout into a tree of scene objects under one root, which BackgroundController
 * uses as the content of the surface stage. Build adds the distance, the loose props, the sounds
 * and then the buildings, and AddProps serves the backdrops, props and buildings alike. Nothing is
 * kept between calls, so each call yields a new tree.
 */
namespace Mudpaw.World;

/// <summary>Builds a location's scenery from its data file.</summary>
public static class SurfaceScene
{
    /// <summary>The world y of the lawn.</summary>
    public const float GroundLevel = 0.62f;

    public static IEnumerable<SceneObject> Build(SurfaceLayout layout)
    {
        // Raising the root lets the data measure heights from the ground: a prop with Y 0 stands
        // at world y 0.62.
        var root = new SceneObject("Surface") { LocalPosition = new Vector2(0, GroundLevel) };
        AddDistance(root.AddChild("Distance"), layout);
        AddProps(root.AddChild("Props"), layout.Props, SortingLayers.Surface);
        AddSounds(root.AddChild("Sounds"), layout);
        // The buildings are made while this list is filled, so each place has its props before the
        // registrator is added.
        root.Add(new TopObjectRegistrator { places = [.. layout.Buildings.Select(it => AddBuilding(root, it))] });
        return [root];
    }

    private static void AddDistance(SceneObject distance, SurfaceLayout layout)
    {
        var background = distance.Add(new ParallaxBackground());
        foreach (var backdrop in layout.Backdrops)
        {
            // Each backdrop gets its own parent, so that its props move together at one parallax
            // factor.
            var layer = distance.AddChild(backdrop.Name);
            background.RegisterLayer(layer.Add(new ParallaxLayer { parallaxFactor = backdrop.Parallax }));
            AddProps(layer, backdrop.Props, SortingLayers.Scenery);
        }

        if (layout.Clouds is { } clouds)
            distance.Add(new CloudSpawner(clouds));
    }

    private static TopObjectPlace AddBuilding(SceneObject root, SurfaceLayout.Building building)
    {
        var place = root.AddChild(building.Kind.ToString(), new Vector2(building.X, 0));
        // The props must exist before the place is made, because Linked searches them by name.
        AddProps(place, building.Props, SortingLayers.Surface);
        return place.Add(new TopObjectPlace
        {
            type = building.Kind,
            linkToSomeObject = building.Link is null ? null : Linked(building.Link),
            offsetButton = building.ButtonOffset,
            notAvailableInTutorial = building.NotInTutorial,
        });

        // A link that matches no prop stops the build with an error, instead of leaving the place
        // without its link.
        SceneObject Linked(string name) =>
            place.FindChild(name) ?? throw new InvalidDataException($"{building.Kind} has no prop \"{name}\".");
    }

    private static void AddSounds(SceneObject parent, SurfaceLayout layout)
    {
        foreach (var spot in layout.Sounds)
        {
            foreach (var x in spot.X)
            {
                // Each x gets a source of its own, so the loop fades by the distance to that spot.
                var source = parent.AddChild("Sound", new Vector2(x, 0)).AddSound(clip: spot.Sound, loop: true);
                source.Object.Add(new AudioDistanceSource(source, spot.Range) { maxValue = spot.Volume });
            }
        }

        if (layout.Music is not { } music)
            return;

        // The source starts without a clip; only the player and its range are handed to
        // CollectionWindowMusic.
        var player = parent.AddChild("Music", new Vector2(music.X, 0)).AddSound(loop: true);
        player.Object.Add(new CollectionWindowMusic(player, music.Range) { maxVal = music.Volume });
    }

    private static void AddProps(SceneObject parent, SurfaceProp[] props, int sortingLayer)
    {
        foreach (var prop in props)
        {
            foreach (var x in prop.X)
            {
                // With X = [2, 10], Repeat 3 and Spacing 1.5, copies stand at 2, 3.5, 5, 10, 11.5
                // and 13. A Repeat of 0 places none.
                for (var i = 0; i < prop.Repeat; i++)
                    AddProp(parent, prop, x + i * prop.Spacing, sortingLayer);
            }
        }
    }

    private static void AddProp(SceneObject parent, SurfaceProp prop, float x, int sortingLayer)
    {
        var copy = parent.AddChild(prop.Name ?? prop.Sprite?.Name ?? "Prop", new Vector2(x, prop.Y));
        copy.LocalScale = prop.Scale;
        // A prop with nothing to draw stays as a named, scaled point; its order, sway and spin are
        // ignored.
        if (VisualOf(prop) is not { } visual)
            return;

        copy.Add(visual);
        visual.SortingLayer = sortingLayer;
        visual.Order = prop.Order;
        if (prop.Sway != 0)
            copy.Add(new WindSway(visual, prop.Sway));

        if (prop.Spin != 0)
            copy.Add(new AlwaysRotate(prop.Spin));
    }

    /// <summary>
    /// The first match wins: a sprite hides a rig, and a rig hides particles, if the data gives
    /// more than one.
    /// </summary>
    private static Visual? VisualOf(SurfaceProp prop) => prop switch
    {
        { Sprite: { } sprite } => new SpriteVisual(sprite),
        { Rig: { } rig } => new RigVisual(rig) { AssignedClip = "Idle" },
        { Particles: { } style } => new ParticleVisual(style),
        _ => null,
    };
}
