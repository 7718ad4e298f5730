namespace Mudpaw.World;

/// <summary>A cell of earth, and whatever is buried in it.</summary>
public sealed partial class FilledBlockController(SpriteVisual earth, SpriteVisual stones)
    : BlockController(earth, stones)
{
    private readonly SpriteVisual earth = earth;

    /// <summary>Made when the cell is first laid bare; most never are.</summary>
    private BoxCollider? collider;

    public override bool IsDigable
    {
        get => Element.IsDigable;
        set => Element.IsDigable = value;
    }

    public override bool IsEmpty => false;

    public override SceneObject? ContainObject
    {
        get => field.OrNull();
        set;
    }

    public override ContainObjectType ContainType { get; set; }

    /// <summary>The cell gives way under whatever lands on it.</summary>
    public bool IsFloorFall
    {
        get => Element.IsFloorFall;
        set
        {
            Element.IsFloorFall = value;
            if (value && Object.Find<FloorFallTrigger>() is null)
                Object.Add(new FloorFallTrigger(this));
        }
    }

    public override void CreateElement() => Element = new DBDataUBlock { BlockType = BlockType.FILL, IsDigable = true };

    public override void LoadFromXElement(DBDataUBlock element)
    {
        base.LoadFromXElement(element);
        IsFloorFall = element.IsFloorFall;
        if (Row == 0)
            GrowGrass();
    }

    public override void CheckNeighbours() => SetSolid(IsExposed());

    public void EnableColliders() => SetSolid(true);

    public void DisableColliders() => SetSolid(false);

    /// <summary>Lets a failing floor give way, and answers whether it did.</summary>
    public bool FloorDestroy()
    {
        if (!IsFloorFall || EnemiesController.Existing?.IsBlockDigable(Position, fromDog: false) == true)
            return false;

        IsFloorFall = false;
        CorrectDestroy();
        return true;
    }

    /// <summary>Quietly leaves a dug cell in this one's place.</summary>
    public void CorrectDestroy() =>
        MapController.Instance.ExplodeZone(0, Position, withAddToDB: true, sourceIsGeneration: true);

    public override void Destroy()
    {
        CellPathfind.Existing?.SetEmpty(Column, Row);
        SetInnerCorners(false, false, false, false);
        if (Row == 0)
            MapController.Instance.UpdateTopCollidersInfo(Column, false);

        base.Destroy();
    }

    /// <summary>
    /// A side lies open to a dug cell, or to the edge of the map. A cell that meets dug ones only at a corner has
    /// nothing that can touch it. Play and the load must ask the same, or a reload would change what stands where.
    /// </summary>
    private bool IsExposed()
    {
        foreach (var direction in Directions.Straight)
        {
            if (Beside(direction) is not { IsEmpty: false })
                return true;
        }

        return false;
    }

    private void SetSolid(bool solid)
    {
        // The top row is walked on through the map's own long colliders.
        if (solid && Row != 0)
            collider ??= Object.Add(new BoxCollider());

        collider?.Enabled = solid;
    }
}
