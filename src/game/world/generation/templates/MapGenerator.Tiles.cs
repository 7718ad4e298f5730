/*
 * Turns one tile into its object, both for templates and for random content. DrawTile first offers
 * the tile to MapOccupants and stops if it is taken. Otherwise it clears the cell for the kinds
 * that need open space, then passes the tile to DrawGroundTile and DrawItemTile. No kind has a
 * case in both, and one with a case in neither, such as G, adds nothing.
 */
using static Mudpaw.World.GenerateTemplateDesignations;

namespace Mudpaw.World;

// What each kind of tile puts into its cell.
public sealed partial class MapGenerator
{
    /// <summary>
    /// The tile made here has no name, parameters or chests, so this suits only kinds that need
    /// none: a B drawn this way would place no box.
    /// </summary>
    private void DrawTile(GenerateTemplateDesignations kind, BlockController cell, GroundLayer layer) =>
        DrawTile(new TilePlace(new TemplateObject { typ = kind }, cell.Column, cell.Row, layer));

    private void DrawTile(TilePlace at)
    {
        var kind = at.Tile.typ;
        // The enum has gaps, so a number such as 13 can be read into it without naming a kind.
        if (!Enum.IsDefined(kind))
            throw new InvalidDataException($"There is no kind of tile {kind}.");

        // The map's occupants clear their own cells, each when its kind needs it.
        if (MapOccupants.DrawTile(at))
            return;

        // Must come before the object is placed, or the clearing would act on a cell that already
        // holds it. For E this is the whole job.
        if (kind is E or LR or FU or SMB)
            Clear(at.Position);

        DrawGroundTile(at);
        DrawItemTile(at);
    }

    private void DrawGroundTile(TilePlace at)
    {
        switch (at.Tile.typ)
        {
            case I or U:
                // Row 5 becomes y -5. A name that is not found places nothing.
                TileObjects.Find(at.Tile.name)?.Spawn(at.Column, -at.Row, at.Tile.parametrs);
                break;
            case BB:
                Block(at.Column, at.Row, 1, 1);
                break;
            case FF:
                at.Cell?.IsFloorFall = true;
                break;
            case Bl:
                // Without a parameter FirstValue is null, which gives an ordinary stone.
                DrawStone(at.Cell, isAdmin: at.Tile.FirstValue == "1");
                break;
            case S or US:
                DrawStone(at.Cell, isCircle: true, unDestroy: at.Tile.typ == US);
                break;
            case AB or FUAS:
                // Neither kind can be dug; AB is marked undestroyable as well.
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
            // A first parameter that names no lighter fails the guard, and no torch is made.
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

    private static void DrawChest(TilePlace at)
    {
        // A chest set on the location replaces the template's own, and ChestOf is then not run at
        // all.
        if ((MapController.currentLocation.additiveChest ?? ChestOf(at)) is { } chest)
            BoxesAndChestsController.Instance.SpawnChest(at.Position, chest);
    }

    private static ChestDefinition? ChestOf(TilePlace at)
    {
        // With no parameters the first chest is meant; with parameters but no "index" there is
        // none. An index of "2" picks the third GUID, and one past the end of the list throws.
        var index = at.Tile.parametrs.Count == 0 ? "0" : at.Tile.ValueOf("index");
        if (index is null)
            return null;

        var guid = at.Chests[TemplateObject.Number(index)];
        return BoxesAndChestsController.FindChest(guid) ?? throw new InvalidDataException($"There is no chest {guid}.");
    }

    private static void DrawSquareMoveStone(Vector2 position)
    {
        const string Look = StonesController.MoveBlockSprite;
        // To the game this is a round stone with a square look, which is why Circle is true. The
        // sprite and the undestroyable mark are given twice, here and in the call, and must agree.
        var record = new DBDataStone { Circle = true, Sprite = Look, IsUnDestroy = true, IsFullUndigableAdmin = true };
        StonesController.Instance.SpawnCircleStoneFree(position.X, position.Y, record, Look, isUnDestroy: true);
    }
}
