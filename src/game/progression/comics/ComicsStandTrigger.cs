namespace Mudpaw.Progression;

/// <summary>The place before the comics stand, where the gallery of the comics seen opens.</summary>
public sealed class ComicsStandTrigger : WorldButtonTrigger
{
    private static readonly Vector2 Size = new(2, 1);
    private static readonly Vector2 AboveGround = new(0, 0.6f);

    public ComicsStandTrigger() => type = WorldButtonsTypes.COMICSES;

    public static SceneObject Build()
    {
        var root = new SceneObject("ComicsStand");
        var zone = root.AddChild("Zone", AboveGround);
        zone.Add(new BoxCollider { Size = Size, IsZone = true, Meets = Physics.Mask(Layers.Player) });
        zone.Add(new ComicsStandTrigger());
        return root;
    }
}
