namespace Mudpaw.Items;

/// <summary>The place before the storage chest on the lawn, where older saves offer its button.</summary>
public static class StorageChestSpot
{
    private static readonly Vector2 Size = new(1.4f, 1);
    private static readonly Vector2 AboveGround = new(0, 0.6f);

    public static SceneObject Build()
    {
        var root = new SceneObject("StorageChest");
        var zone = root.AddChild("Zone", AboveGround);
        zone.Add(new BoxCollider { Size = Size, IsZone = true, Meets = Physics.Mask(Layers.Player) });
        zone.Add(new TopChestTrigger());
        return root;
    }
}
