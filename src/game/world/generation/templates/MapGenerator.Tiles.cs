using static Mudpaw.World.GenerateTemplateDesignations;

namespace Mudpaw.World;

// What each kind of tile puts into its cell.
public sealed partial class MapGenerator
{
    private void DrawTile(GenerateTemplateDesignations kind, BlockController cell, GroundLayer layer) =>
        DrawTile(new TilePlace(new TemplateObject { typ = kind }, cell.Column, cell.Row, layer));

    private void DrawTile(TilePlace at)
    {
        var kind = at.Tile.typ;
        if (!Enum.IsDefined(kind))
            throw new InvalidDataException($"There is no kind of tile {kind}.");

        if (kind is E or L or MB or LR or FU or SB or SMB or DD or IDL1 or IDL2 or IDL3 or TH)
            Clear(at.Position);

        DrawGroundTile(at);
        DrawItemTile(at);
        DrawHazardTile(at);
    }

    private void DrawGroundTile(TilePlace at)
    {
        switch (at.Tile.typ)
        {
            case I or U:
                TileObjects.Find(at.Tile.name)?.Spawn(at.Column, -at.Row, at.Tile.parametrs);
                break;
            case BB:
                Block(at.Column, at.Row, 1, 1);
                break;
            case FF:
                at.Cell?.IsFloorFall = true;
                break;
            case Bl:
                DrawStone(at.Cell, isAdmin: at.Tile.FirstValue == "1");
                break;
            case S or US:
                DrawStone(at.Cell, isCircle: true, unDestroy: at.Tile.typ == US);
                break;
            case AB or FUAS:
                DrawStone(at.Cell, isAdmin: true, IsFullUndigableAdmin: true, unDestroy: at.Tile.typ == AB);
                break;
            case SMB:
                DrawSquareMoveStone(at.Position);
                break;
        }
    }

    private static void DrawItemTile(TilePlace at)
    {
        switch (at.Tile.typ)
        {
            case C:
                DrawChest(at);
                break;
            case LR when Goods.Find(at.Tile.FirstValue) is LighterBehaviour torch:
                UseableItemController.Instance.CreateLighter(torch, at.Position, fireIsActive: true, torch.NewRow());
                break;
            case RB:
                ItemsController.Existing?.SpawnRollBall(at.Cell);
                break;
            case CR:
                ItemsController.Existing?.SpawnCrystal(at.Cell);
                break;
            case FU when at.Tile.FirstValue is { } good:
                ItemsController.Existing?.SpawnFreeUseableItems(good, at.Position.X, at.Position.Y);
                break;
            case B when at.Tile.FirstValue is { } kind:
                BoxesAndChestsController.Instance.SpawnBox(at.Position, null, (BoxTypes)TemplateObject.Number(kind));
                break;
            case K:
                DrawKey(at.Layer, at.Cell);
                break;
            case DR:
                DoorsController.Instance.SpawnDoor(at.Tile.ValueOf("guid"), at.Position);
                break;
            case DK:
                DoorsController.SpawnDoorKey(at.Tile.ValueOf("guid"), at.Cell);
                break;
        }
    }

    private static void DrawHazardTile(TilePlace at)
    {
        switch (at.Tile.typ)
        {
            case SPS:
                // TODO(hazards): SpikesBehaviour.Generate(at.Column, -at.Row, at.Tile.parametrs)
                // Clearing replaces the cell, so it is the new one that has to carry the mark.
                Clear(at.Position);
                MapController.getBC(at.Position)?.ContainType = ContainObjectType.Spike;
                break;
                // TODO(hazards): case L: EnemiesController.SaveToBufferLineInfo; S1: SetIncellEnemyToBlock
                // TODO(hazards): case S3: SpawnShellEnemy, asleep
                // TODO(hazards): case MB: MoveBlock.AddGeneratePoint
                // TODO(hazards): case SB: MoveRoundBlock.AddGeneratePoint and AddStartPoint
                // TODO(hazards): case DD, TH, IDL1 to IDL3:
                // Generate of DangerDoorBehaviour, ThicketBehaviour, IdolBehaviour
        }
    }

    private static void DrawChest(TilePlace at)
    {
        if ((MapController.currentLocation.additiveChest ?? ChestOf(at)) is { } chest)
            BoxesAndChestsController.Instance.SpawnChest(at.Position, chest);
    }

    private static ChestDefinition? ChestOf(TilePlace at)
    {
        var index = at.Tile.parametrs.Count == 0 ? "0" : at.Tile.ValueOf("index");
        if (index is null)
            return null;

        var guid = at.Chests[TemplateObject.Number(index)];
        return BoxesAndChestsController.FindChest(guid) ?? throw new InvalidDataException($"There is no chest {guid}.");
    }

    private static void DrawSquareMoveStone(Vector2 position)
    {
        const string Look = StonesController.MoveBlockSprite;
        var record = new DBDataStone { Circle = true, Sprite = Look, IsUnDestroy = true, IsFullUndigableAdmin = true };
        StonesController.Instance.SpawnCircleStoneFree(position.X, position.Y, record, Look, isUnDestroy: true);
    }
}
