namespace Mudpaw.Items;

/// <summary>A colour of door, and the key that opens it.</summary>
/// <param name="guid">What rooms and saves call the door.</param>
/// <param name="keyGuid">What they call its key.</param>
/// <param name="color">That of the door's stripes.</param>
/// <param name="crystal">The lock. Each colour has a shape of its own, for those who cannot tell colours apart.</param>
/// <param name="key">The key, with the same shape.</param>
public sealed record DoorDefinition(string guid, string keyGuid, Color color, Sprite crystal, Sprite key)
{
    public static IReadOnlyList<DoorDefinition> All =>
        field ??= Assets.Data<DoorDefinition[]>("locations_common/doors");

    public Template<DoorKeyBehaviour> KeyTemplate => field ??= new(() =>
    {
        var item = new SceneObject("DoorKey").Add(new GuidForObject(keyGuid)).Object.Add(new DoorKeyBehaviour());
        item.Picture.Sprite = key;
        return item;
    });
}
