/*
 * Builds the zone that marks the collections button's place: a box that meets the player layer
 * only, reaching from 0.1 to 1.1 above the root, since it is 1 high and centred 0.6 up.
 */
namespace Mudpaw.Progression;

/// <summary>The place before the cottage where the collections window opens.</summary>
public sealed class CollectionsTrigger : WorldButtonTrigger
{
    private static readonly Vector2 Size = new(2.4f, 1);
    private static readonly Vector2 AboveGround = new(0, 0.6f);

    public CollectionsTrigger() => type = WorldButtonsTypes.COLLECTIONS;

    public static SceneObject Build()
    {
        var root = new SceneObject("Collections");
        var zone = root.AddChild("Zone", AboveGround);
        zone.Add(new BoxCollider { Size = Size, IsZone = true, Meets = Physics.Mask(Layers.Player) });
        zone.Add(new CollectionsTrigger());
        return root;
    }
}
