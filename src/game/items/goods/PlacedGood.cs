namespace Mudpaw.Items;

/// <summary>A good that stands on the map and is saved with its location.</summary>
public abstract class PlacedGood(GoodDefinition definition, UseableItemsTypes type) : SlotGood(definition)
{
    public Body Body => field ??= Object.Get<Body>();

    protected static Vector2 DogCell => PlayerController.Instance.GetPosOfCell();

    /// <summary>The row for one more of this good in the current location.</summary>
    public DBDataUseableItem NewRow() => new() { Guid = ItemGUIDString, Type = type };

    /// <summary>Writes its row, unless that is up to date.</summary>
    public void Save()
    {
        var row = data!;
        var hasChanged = UpdateRow(row) || Position != new Vector2(row.PositionX, row.PositionY);
        if (!hasChanged && row.OID != DBDataAbstract.NotStored)
            return;

        (row.PositionX, row.PositionY) = (Position.X, Position.Y);
        DBController.Instance.AddObject(row);
    }

    /// <summary>Writes what its kind saves beside the position, and answers whether the row has changed.</summary>
    protected virtual bool UpdateRow(DBDataUseableItem row) => false;

    protected override void OnWake()
    {
        base.OnWake();
        Run(WaitForGround());
    }

    /// <summary>A map that is still loading has nothing to stand on.</summary>
    private IEnumerator<Wait> WaitForGround()
    {
        Body.Kind = BodyKind.Static;
        yield return Wait.Until(static () => !LoadingPhase.Current.Loading);
        Body.Kind = BodyKind.Dynamic;
    }
}
