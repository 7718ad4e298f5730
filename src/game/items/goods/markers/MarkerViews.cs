/*
 * Assembles the beacon and the signpost from one common base. AddMarker gives the root a footing,
 * the picture, a take-back zone and the button, which the behaviour requires when it is made. A
 * beacon also gets a ping whose sound depends on distance.
 */
namespace Mudpaw.Items;

/// <summary>Builds the beacon and the signpost.</summary>
internal static class MarkerViews
{
    /// <summary>
    /// The pop-up ends at this scale, and the picture's height offset is multiplied by it to match.
    /// </summary>
    private const float Scale = 1.2f;
    private const float TakeBackReach = 0.3f;
    private const float PingDistance = 5;

    public static BeaconBehaviour AddBeacon(SceneObject root, GoodDefinition definition)
    {
        var button = AddMarker(root, definition);
        var ping = root.AddSound(clip: SoundClip.Get("audio/world/BeaconPing"));
        root.Add(new AudioSourceDistanceBeacon(ping, PingDistance, Curve.Linear));
        return root.Add(new BeaconBehaviour(definition) { button = button });
    }

    public static PointerBehaviour AddPointer(SceneObject root, GoodDefinition definition) =>
        root.Add(new PointerBehaviour(definition) { button = AddMarker(root, definition) });

    private static ReturnToBagButtonBehaviour AddMarker(SceneObject root, GoodDefinition definition)
    {
        root.AddFooting(GoodParts.StandingHeight);

        // The first child: a beacon's arrow asks this picture whether it is in view.
        var place = new Vector2(0, Scale * GoodParts.IconFoot - GoodParts.StandingHeight);
        var picture = root.AddPicture(definition.icon, place, SortingLayers.Items).Object;
        picture.Animate(new Clip("PopUp").Scale(picture, (0, 0.4f, Ease.OutBack), (0.3f, Scale)));

        // ReturnButtonTrigger looks upwards for the good to offer, so the zone must stay below the
        // root that carries the behaviour.
        var zone = root.AddChild(new SceneObject("TakeBackZone") { Layer = Layers.DogZones });
        zone.Add(new CircleCollider { Radius = TakeBackReach, IsZone = true });
        zone.Add(new ReturnButtonTrigger());
        return ReturnToBagButtonBehaviour.AddTo(root);
    }
}
