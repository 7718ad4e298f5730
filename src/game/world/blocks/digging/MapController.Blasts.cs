/*
 * Clears one cell or a whole BlastZone, then repairs the surroundings. ExplodeZone rounds the
 * centre to a cell, has ExplodeRange or a single ExplodeCell do the clearing, and redraws only
 * afterwards, when the new neighbours are in place. World y grows upwards but rows grow downwards,
 * so the code negates one to get the other.
 */
namespace Mudpaw.World;

// Blows up cells, with whatever is in them.
public sealed partial class MapController
{
    private const int BigBlastRange = 3;
    private const float HalfCell = 0.5f;

    private readonly List<SceneObject> dropDustAnimationsList = [];

    /// <summary>
    /// Blows up the <see cref="BlastZone"/> around a point. Range 0 clears one cell and hurts nobody.
    /// </summary>
    public void ExplodeZone(
        int range,
        Vector2 center,
        bool animateSmallExplode = false,
        bool animateBigExplode = false,
        Vector2? explodeScale = null,
        bool chestControllerSend = false,
        bool sound = false,
        bool withAddToDB = false,
        bool sourceIsGeneration = false)
    {
        if (sound)
            SoundsController.instance.PlaySound(AudioTypes.ROCKET_EXPLORATION);

        if (animateBigExplode)
            GroundEffects.BombExplode.Make(position: center).LocalScale = explodeScale ?? Vector2.One;

        var (x, y) = (Maths.RoundToInt(center.X), Maths.RoundToInt(center.Y));
        // A single cell gets no list of creatures, and animateSmallExplode has no effect on it.
        var blown = range > 0
            ? ExplodeRange(x, y, range, animateSmallExplode, withAddToDB, sourceIsGeneration)
            : ExplodeCell(x, y, 0, 0, false, withAddToDB, null, 0, sourceIsGeneration) ? 1 : 0;

        if (withAddToDB)
            AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.BLOCK_EXPLODE, blown);

        if (chestControllerSend)
            BoxesAndChestsController.Instance.ExplodeZone(new Vector2(x, y), range);

        RedrawAfterBlast(x, -y, Math.Max(range, 0) + 1, sourceIsGeneration);
    }

    /// <summary>Blows up the cell at world (x + i, y + j), and answers whether it was a filled one.</summary>
    public bool ExplodeCell(
        int x,
        int y,
        int i,
        int j,
        bool animateSmallExplode,
        bool withAddToDB,
        Dictionary<Healthable, BlockController?>? dogAndEnemiesBlockControllers,
        float range,
        bool sourceIsGeneration)
    {
        var cell = getBC(x + i, y + j, false);
        // Comes before the checks below, so a stone that withstands the blast does not shield
        // whoever is in its cell.
        if (cell is not null && dogAndEnemiesBlockControllers is not null)
            HurtThoseIn(cell, dogAndEnemiesBlockControllers, range);

        // Told of each position, even one with no cell or a cell that stands; CellBlown follows
        // only for a cell that goes.
        MapOccupants.CellBlasted(new Vector2(x + i, y + j));
        if (cell is null || IsBeingDug(cell) || IsSideBorder(cell.Column) || WithstandsBlast(cell, range))
            return false;

        if (cell.ContainObject?.Find<ItemBehaviour>() is { } item)
            item.Release();
        else if (cell.ContainObject?.Find<BoxBehaviour>() is { } box)
            box.WakeUp();
        else
            cell.ContainObject?.Destroy();

        MapOccupants.CellBlown(cell);
        DestroyForDigBlock(cell, updateSprite: true, withAddToDB);
        if (!withAddToDB)
            StoneCheckAndDrop(GetNeighbour(cell.Position, Direction.Up), sourceIsGeneration);

        if (animateSmallExplode)
            PlayDustAnim(cell.Position);

        // The variable still holds the old cell, so this tells what was there before the blast,
        // not what the map holds now.
        return !cell.IsEmpty;
    }

    public bool DogInExplodeZone(int range, Vector2 center)
    {
        var middle = new IVector2(center);
        // Minus the row is the world y. With the centre at (5, -3), a dog in column 6, row 2 has
        // the offset (1, 1), which is inside range 3 but outside range 1.
        return DogCell() is { } cell
            && BlastZone.Offsets(range).Contains((cell.Column - middle.x, -cell.Row - middle.y));
    }

    public void PlayDustAnim(Vector2 position)
    {
        // Inactive dust is free for reuse. The list grows only when all of it is active.
        if (dropDustAnimationsList.Find(dust => !dust.Active) is { } idle)
        {
            idle.Position = position;
            idle.Active = true;
        }
        else
        {
            dropDustAnimationsList.Add(GroundEffects.DropDust.Make(position: position));
        }
    }

    private static BlockController? DogCell() =>
        PlayerFocus.Player is { } dog ? getBC(dog.Position + new Vector2(HalfCell, 0)) : null;

    private static void HurtThoseIn(
        BlockController cell, Dictionary<Healthable, BlockController?> creatures, float range)
    {
        foreach (var (creature, place) in creatures)
        {
            // A creature whose place is null matches no cell. The buff is asked about only for the
            // HealthController.
            if (place != cell || (creature is HealthController && !BuffController.Instance.CanDamageByStoneAndTnt()))
                continue;

            var tuning = HealthController.Instance.Tuning;
            var damage = range == BigBlastRange
                ? tuning.healthDecreaseFromBigExplode
                : tuning.healthDecreaseFromSmallExplode;
            creature.AddHealth(-damage.Value);
        }
    }

    private static bool IsBeingDug(BlockController cell) =>
        DogBehaviour.instance.OrNull()?._digObject?.Position == cell.Position;

    /// <summary>
    /// Only an AdminStone cell can withstand a blast, and not once its stone is prepared for
    /// exploding. Otherwise range 1 leaves it standing, while range 3 clears it unless it is in row
    /// 0 or fully undigable.
    /// </summary>
    private static bool WithstandsBlast(BlockController cell, float range)
    {
        var stone = cell.ContainObject?.Find<SquareStoneBehaviour>();
        if (cell.ContainType != ContainObjectType.AdminStone || stone is { IsPrepareForExplode: true })
            return false;

        return range < BigBlastRange || cell.Row == 0 || stone is { IsFullUndigableAdmin: true };
    }

    private int ExplodeRange(int x, int y, int range, bool animate, bool withAddToDB, bool sourceIsGeneration)
    {
        var creatures = EnemiesController.Existing?.GetActiveEnemiesBlocks() ?? [];
        // With no player, or with the body's centre half a cell or more above the middle of row 0,
        // the comparison is false and the dog is not listed. Places are noted before the first
        // cell goes.
        if (PlayerController.Existing?.Body.CenterOfMass.Y < HalfCell)
            creatures[HealthController.Instance] = DogCell();

        var blown = 0;
        foreach (var (i, j) in BlastZone.Offsets(range))
        {
            if (ExplodeCell(x, y, i, j, animate, withAddToDB, creatures, range, sourceIsGeneration))
                blown++;

            // Stones that a blast shakes loose count for no achievement.
            var position = new Vector2(x + i, y + j);
            StoneCheck(position, sourceIsGeneration: true);
            // Runs for each offset, whether or not its cell gave way.
            StonesController.Instance.TNTDestroy(position);
            MapOccupants.BlastPassed(position);
        }

        return blown;
    }

    private void RedrawAfterBlast(int column, int row, int radius, bool sourceIsGeneration)
    {
        foreach (var cell in CellsAround(column, row, radius))
        {
            if (cell is FilledBlockController filled)
                SetSpriteForFilledBlock(filled);
            else
                UpdateBlock(cell);

            // A smaller row is higher up, so this picks cells radius rows above the centre,
            // without the outermost columns. For range 0 the radius is 1, which leaves just the
            // cell straight above.
            if (cell.Row == row - radius && Math.Abs(cell.Column - column) < radius)
                StoneCheckAndDrop(cell, sourceIsGeneration);
        }
    }
}
