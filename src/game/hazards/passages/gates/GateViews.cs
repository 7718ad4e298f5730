/*
 * Makes the templates from which gates and floor buttons are placed, both by map templates and by
 * GateManager when it restores saved rows. Each piece gets a rig on a child object, a sound source
 * on its root and a zone that meets only the player's layer. A gate's zone offers a world button,
 * while a floor button reacts to the zone itself.
 */
namespace Mudpaw.Gates;

/// <summary>Builds gates and gate buttons, dormant.</summary>
public static class GateViews
{
    public const string GateRig = "locations_common/hazards/gate/gate";
    private const string ButtonRig = "locations_common/hazards/gate/button";
    private const float HearingRange = 10;

    /// <summary>The dog is in the gate when it stands in the gate's own cell.</summary>
    private static readonly Vector2 GateZoneSize = new(0.8f, 0.9f);

    private static readonly Vector2 ButtonZoneSize = new(0.6f, 0.5f);
    /// <summary>
    /// With a height of 0.5 centred on -0.2, the zone spans -0.45 to 0.05 in y.
    /// </summary>
    private static readonly Vector2 ButtonZonePlace = new(0, -0.2f);

    /// <summary>The gate of the look that the location's graphic pack does not name.</summary>
    public static Template<GateBehaviour> Gate { get; } = Of(GateRig);

    public static Template<GateButton> Button { get; } = new(BuildButton);

    /// <summary>The gate that the main location's graphic pack gives this location.</summary>
    public static Template<GateBehaviour> GateOfLocation =>
        (LevelController.currentMainLevelData ?? LevelController.currentLevelData).graphicPack.gateTemplate;

    /// <summary>
    /// The rig needs the clips that GateBehaviour plays by name: the opening starts only once
    /// "GateReady" has completed.
    /// </summary>
    public static Template<GateBehaviour> Of(string rigId) => new(() => BuildGate(rigId));

    private static GateBehaviour BuildGate(string rigId)
    {
        var root = new SceneObject("Gate");
        var gate = root.Add(new GateBehaviour
        {
            Rig = root.AddChild("Look").Add(new RigVisual(rigId) { SortingLayer = SortingLayers.Stones }),
            audioSource = AddSource(root),
        });
        var zone = root.AddChild(new SceneObject("DogZone") { Layer = Layers.DogZones });
        zone.Add(new BoxCollider { Size = GateZoneSize, IsZone = true, Meets = Physics.Mask(Layers.Player) });
        zone.Add(new GateButtonTrigger(gate) { type = WorldButtonsTypes.GATE });
        return gate;
    }

    private static GateButton BuildButton()
    {
        // The root itself is the zone here, because GateButton is the listener and must sit on the
        // same object as the collider.
        var root = new SceneObject("GateButton") { Layer = Layers.DogZones };
        root.Add(new BoxCollider
        {
            Size = ButtonZoneSize,
            Offset = ButtonZonePlace,
            IsZone = true,
            Meets = Physics.Mask(Layers.Player),
        });
        return root.Add(new GateButton
        {
            Rig = root.AddChild("Look").Add(new RigVisual(ButtonRig) { SortingLayer = SortingLayers.Stones }),
            audioSource = AddSource(root),
        });
    }

    /// <summary>
    /// Nothing plays by itself; the pieces call StartPlay, which a gate restored as open skips.
    /// </summary>
    private static AudioDistanceSource AddSource(SceneObject root) =>
        root.Add(new AudioDistanceSource(root.AddSound(), HearingRange) { AutoPlayDisabled = true });
}
