namespace Mudpaw.Items;

/// <summary>A chest in a room underground. The dog opens it with a button, and it stays there, open.</summary>
public class ChestBehaviour(ChestDefinition definition) : TreasureHolder, IGuidObject
{
    private const int SpareCrystals = 2;
    private const float SidewaysSpeed = 1.5f;
    private const float UpwardSpeed = 2.5f;

    public Guid ItemGUID => Guid.Parse(definition.guid);

    public string ItemGUIDString => definition.guid;

    public override MapMarker Marker => MapMarker.Chest;

    /// <summary>The piece of the pyramid that an altar restores; 0 for a chest.</summary>
    public int index => definition.index;

    protected ChestDefinition Definition => definition;

    protected override void UpdateSprite() => Renderer.Sprite = closed ? definition.Closed : definition.Opened;

    protected override void SpawnObjects()
    {
        if (PortalController.Existing?.CreateNextPart(Position + Mouth) is { } part)
        {
            part.Body.Velocity = new Vector2(Dice.Range(-SidewaysSpeed, SidewaysSpeed), UpwardSpeed);
            part.PickupTrigger.ForcePickup();
            return;
        }

        var template = ItemTemplates.Crystal.Prototype.Object;
        for (var i = 0; i < SpareCrystals; i++)
        {
            var crystal = ItemsController.Instance.SpawnFreeItem(template, Position + Mouth)!;
            crystal.Body.Velocity = new Vector2(Dice.Range(-SidewaysSpeed, SidewaysSpeed), UpwardSpeed);
        }
    }
}
