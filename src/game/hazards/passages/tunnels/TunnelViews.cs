/*
 * Assembles a tunnel end from a root, a picture child and a zone child that meets the player's
 * layer. Two components share that zone: the mouth, handed to the behaviour, and the trigger,
 * which gets the behaviour itself.
 */
namespace Mudpaw.Tunnel;

/// <summary>Builds tunnel ends in their two looks, dormant.</summary>
public static class TunnelViews
{
    private const string Art = "locations_common/hazards/tunnel/";

    private static readonly Vector2 ZoneSize = new(0.7f, 0.9f);

    /// <summary>A burrow dug into the earth.</summary>
    public static Template<TunnelBehaviour> Burrow { get; } = Of("burrow");

    /// <summary>A timbered mine shaft.</summary>
    public static Template<TunnelBehaviour> Mine { get; } = Of("mine");

    private static Template<TunnelBehaviour> Of(string look) => new(() => Build(look));

    /// <summary>
    /// The look is the stem of the sprite names: "burrow" gives burrow-closed and burrow-open under
    /// Art.
    /// </summary>
    private static TunnelBehaviour Build(string look)
    {
        var root = new SceneObject("Tunnel");
        var closed = Assets.Sprite(Art + look + "-closed");
        var zone = root.AddChild(new SceneObject("DogZone") { Layer = Layers.DogZones });
        zone.Add(new BoxCollider { Size = ZoneSize, IsZone = true, Meets = Physics.Mask(Layers.Player) });
        var tunnel = root.Add(new TunnelBehaviour
        {
            Picture = root.AddChild("Look").Add(new SpriteVisual(closed) { SortingLayer = SortingLayers.Stones }),
            ClosedLook = closed,
            OpenLook = Assets.Sprite(Art + look + "-open"),
            playerChecker = zone.Add(new TunnelMouth()),
        });
        // Comes after the behaviour because the trigger takes it, whereas the behaviour's own
        // initialiser needs the mouth.
        zone.Add(new TunnelButtonTrigger(tunnel) { type = WorldButtonsTypes.TUNNEL });
        return tunnel;
    }
}
