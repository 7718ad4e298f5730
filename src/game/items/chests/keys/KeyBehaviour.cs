namespace Mudpaw.Items;

/// <summary>A chest key. Chests open without one, and none is brought back by a load.</summary>
public sealed class KeyBehaviour : ItemBehaviour
{
    public DBDataKey data { get; } = new();

    public Sprite? stickerSprite => Picture.Sprite;

    public override bool IsKey => true;

    /// <summary>All chest keys look alike.</summary>
    public static Template<KeyBehaviour> TemplateFor(string guid) =>
        ItemTemplates.Special("ChestKey", guid, "locations_common/chests/key", () => new KeyBehaviour());

    /// <summary>Takes it out of the map's list and, at the next save, out of the save.</summary>
    public void LeaveMap()
    {
        BoxesAndChestsController.Instance.keys.Remove(this);
        DBController.Instance.AddToDeletableList(data);
    }

    public void SaveKey()
    {
        if (data.Guid == ItemGUIDString && Position == new Vector2(data.PositionX, data.PositionY))
            return;

        (data.PositionX, data.PositionY, data.Guid) = (Position.X, Position.Y, ItemGUIDString);
        DBController.Instance.AddObject(data);
    }
}
