/*
 * Builds a zone that meets only the player's layer and triggers the shop's world button, and hands
 * over the keeper's rig.
 */
namespace Mudpaw.Economy;

/// <summary>The place before the shop's counter, where its button shows.</summary>
public static class ShopSpot
{
    private static readonly Vector2 Size = new(2.6f, 1);
    private static readonly Vector2 AboveGround = new(0, 0.6f);

    public static SceneObject Build()
    {
        var root = new SceneObject("Shop");
        var zone = root.AddChild("Zone", AboveGround);
        zone.Add(new BoxCollider { Size = Size, IsZone = true, Meets = Physics.Mask(Layers.Player) });
        zone.Add(new WorldButtonTrigger { type = WorldButtonsTypes.SHOP });
        // Without a registered shop object, or a link from it, the zone is still built.
        if (TopObjectRegistrator.Existing?.PlaceOf(TopObjectTypes.SHOP)?.linkToSomeObject is { } keeper)
            ShopWorkerCharacterController.Keeper(keeper.Get<RigVisual>());

        return root;
    }
}
