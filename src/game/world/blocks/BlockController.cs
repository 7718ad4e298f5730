namespace Mudpaw.World;

/// <summary>One cell of the map: earth, a piece of tunnel, or a hole in the surface.</summary>
/// <param name="renderer">Shows the earth; a dug cell has none.</param>
/// <param name="stones">The overlay.</param>
public abstract class BlockController(SpriteVisual? renderer, SpriteVisual stones) : Component
{
    /// <summary>The cell's row in the save.</summary>
    public DBDataUBlock Element { get; set; } = null!;

    /// <summary>The pebbles on a filled cell, the back wall of a dug one.</summary>
    public SpriteVisual Stones => stones;

    public int Column => Element.PositionX;

    /// <summary>0 at the surface, growing downwards.</summary>
    public int Row => -Element.PositionY;

    public abstract bool IsDigable { get; set; }

    public abstract bool IsEmpty { get; }

    /// <summary>Whether this is a hole in the surface.</summary>
    public virtual bool IsTopDoor => false;

    public abstract SceneObject? ContainObject { get; set; }

    public abstract ContainObjectType ContainType { get; set; }

    public bool IsContainItem => ContainObject.Exists();

    protected static LocationGraphicPack Pack => MapController.CurrentGraphicPack;

    /// <summary>Gives the cell a new record of its kind.</summary>
    public abstract void CreateElement();

    public virtual void LoadFromXElement(DBDataUBlock element)
    {
        Element = element;
        SetPosition(new Vector2(element.PositionX, element.PositionY));
        Map.Instance.SetBlockController(Column, Row, this);
    }

    public void SetPosition(Vector2 position)
    {
        Position = position;
        Element.PositionX = (int)position.X;
        Element.PositionY = (int)position.Y;
        renderer?.Order = GroundOrder.Earth + Row;
    }

    public void SetSprite(Sprite? sprite) => renderer?.Sprite = sprite;

    public string GetSpriteName() => renderer?.Sprite?.Name ?? "";

    public void SetStones(Sprite? sprite, Color? color = null)
    {
        stones.Sprite = sprite;
        stones.Color = color ?? stones.Color;
    }

    /// <summary>Marks the bottom edge, where the next ground layer begins.</summary>
    public void SetLayerBorder(Sprite sprite, Color color) =>
        BlockPieces.LayerBorder.SpawnRenderer(Object, sprite).Color = color;

    /// <summary>Tells a cell beside a dig how much is left to dig, from 1 to 0. No kind of cell shows it yet.</summary>
    public virtual void UpdateSubFill(float perc)
    {
    }

    /// <summary>The dig beside the cell is over.</summary>
    public virtual void UnsetSubFill()
    {
    }

    /// <summary>A cell next to this one has opened.</summary>
    public virtual void CheckNeighbours()
    {
    }

    /// <summary>Removes the whole cell, and at the next save its row.</summary>
    public new virtual void Destroy()
    {
        if (Element is { OID: > 0 })
            DBController.Instance.AddToDeletableList(Element);

        Object.Destroy();
    }

    /// <summary>Shows an optional picture with a borrowed visual, or hides it and gives the visual back.</summary>
    protected void SetFill(ref SpriteVisual? slot, BlockPiece template, Sprite sprite, bool value)
    {
        if (!value)
        {
            SpritePool.DisableObject(ref slot);
            return;
        }

        slot ??= template.SpawnRenderer(Object, sprite);
        slot.Sprite = sprite;
    }

    protected BlockController? Beside(Direction direction) => MapController.Instance.GetNeighbour(Position, direction);
}
