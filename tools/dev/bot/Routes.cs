using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.EnemyObject.Idol;
using Mudpaw.EnemyObject.MoveBlock;
using Mudpaw.EnemyObject.MoveRoundBlock;
using Mudpaw.EnemyObject.Thicket;
using Mudpaw.Hazards;
using Mudpaw.Items;
using Mudpaw.Spikes;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// Finds ways that the dog can run, fly and dig, round stones and doors it has no key to. A way may dig out the cell
/// under a round stone: the pilot then steps aside until the stone has come down.
/// </summary>
public static class Routes
{
    private const int CellsRunPerDig = 3;

    /// <summary>A newcomer goes a long way round rather than through spikes, but will cross them to reach a goal.</summary>
    private const int CellsRunPerHarm = 40;

    /// <summary>A square stone costs a TNT and the wait for its blast.</summary>
    private const int CellsRunPerBlast = 25;

    /// <summary>Loosening a round stone costs the wait for its fall, and the risk of it.</summary>
    private const int CellsRunPerLoosenedStone = 8;

    /// <summary>A round stone in the way is dropped out of it: a dig round to the cell below, and the wait.</summary>
    private const int CellsRunPerDroppedStone = 20;

    /// <summary>The cells after the start, up to the nearest goal; null if there is no way.</summary>
    /// <param name="blasts">The way may lead through square stones that a small TNT blows away.</param>
    /// <param name="movesStones">
    /// The way may lead through round stones that the pilot first drops out of it, and under those that it loosens.
    /// Without, it keeps clear of both, as a dog in a hurry must.
    /// </param>
    /// <param name="stuckStones">Round stones that the pilot found no way to drop.</param>
    public static List<Cell>? Find(
        Cell start, Func<Cell, bool> isGoal, bool blasts = false, bool movesStones = true, ISet<Cell>? stuckStones = null)
    {
        var stones = StonesController.Instance.CircleStonesList.Select(stone => Cell.At(stone.Position)).ToHashSet();
        var droppable = movesStones ? Droppable() : [];
        droppable.ExceptWith(stuckStones ?? new HashSet<Cell>());
        var harmful = Harmful();
        var digs = CanDig;
        var locked = DoorsController.Instance._doors
            .Where(door => door.IsClose() && !DoorsController.CheckKey(door.Definition))
            .Select(door => Cell.At(door.Position))
            .ToHashSet();
        var cameFrom = new Dictionary<Cell, Cell>();
        var frontier = new PriorityQueue<(Cell Cell, Cell From), int>([((start, start), 0)]);
        while (frontier.TryDequeue(out var step, out var cost))
        {
            if (!cameFrom.TryAdd(step.Cell, step.From))
                continue;

            if (isGoal(step.Cell))
                return Retrace(step.Cell);

            foreach (var next in MovesFrom(step.Cell, blasts, droppable, digs))
            {
                var loosensStone = !movesStones && !next.IsOpen && stones.Contains(next.Above) && !isGoal(next);
                var isPassable = !stones.Contains(next) || droppable.Contains(next) || (blasts && CanBlast(step.Cell, next));
                if (isPassable && !loosensStone && !locked.Contains(next))
                    frontier.Enqueue((next, step.Cell), cost + Cost(next));
            }
        }

        return null;

        // A fallen stone lies in an open cell, and costs its blast.
        int Cost(Cell next) => (IsFallenHardStone(next) ? CellsRunPerBlast : next.IsOpen ? 1
                : droppable.Contains(next) ? CellsRunPerDroppedStone : IsBlastable(next) ? CellsRunPerBlast : CellsRunPerDig)
            + (harmful.Contains(next) ? CellsRunPerHarm : 0)
            + (!next.IsOpen && stones.Contains(next.Above) ? CellsRunPerLoosenedStone : 0);

        List<Cell> Retrace(Cell end)
        {
            List<Cell> way = [];
            for (var cell = end; cell != start; cell = cameFrom[cell])
                way.Insert(0, cell);

            return way;
        }
    }

    /// <summary>Every cell that a way from the start reaches.</summary>
    public static List<Cell> Reachable(Cell start, bool movesStones = true)
    {
        List<Cell> reached = [];
        Find(start, cell =>
        {
            reached.Add(cell);
            return false;
        }, movesStones: movesStones);

        return reached;
    }

    /// <summary>Cells that hurt the dog: where spikes reach, round the idols that breathe poison, and the runs of spiked blocks.</summary>
    public static HashSet<Cell> Harmful()
    {
        var harmful = SpikesBehaviour.Strips
            .SelectMany(strip => new[] { Cell.At(strip.Position), Across(Cell.At(strip.Position), strip.spikeType) })
            .ToHashSet();
        foreach (var idol in Stage.Roots.SelectMany(root => root.FindAllBelow<PoisonCloudIdol>()))
        {
            var (middle, reach) = (Cell.At(idol.Position), (int)MathF.Ceiling(idol.radiusActive));
            for (var across = -reach; across <= reach; across++)
            {
                for (var down = -reach; down <= reach; down++)
                    harmful.Add(new Cell(middle.Column + across, middle.Row + down));
            }
        }

        foreach (var block in Stage.Roots.SelectMany(root => root.FindAllBelow<MoveBlock>()))
            harmful.UnionWith(Run(Cell.At(block.startPoint), Cell.At(block.endPoint)));

        foreach (var block in Stage.Roots.SelectMany(root => root.FindAllBelow<MoveRoundBlock>()))
            harmful.UnionWith(block.WayPoints.Select(Cell.At));

        harmful.UnionWith(Bitten());
        return harmful;
    }

    /// <summary>
    /// Where the creatures that a newcomer has met bite: beside a slug's shell, whether it is at home or out, beside an
    /// awake creature of the earth, and along a worm's run.
    /// </summary>
    private static IEnumerable<Cell> Bitten()
    {
        var enemies = EnemiesController.Instance;
        var slugs = enemies.shellEnemies.Where(slug => !slug.IsKilled).SelectMany(slug =>
            new[] { slug.Body.Position, new Vector2(slug.data.StartPositionX, slug.data.StartPositionY) });
        var biters = enemies.cellEnemies.Where(biter => !biter.IsKilled).Select(biter => biter.Body.Position);
        var runs = enemies.lines.SelectMany(line =>
            Enumerable.Range(0, line.xSize).Select(step => line.start + new Vector2(step, 0)));
        return slugs.Concat(biters).Concat(runs)
            .Select(Cell.At)
            .SelectMany(cell => new[] { cell, cell.Left, cell.Right, cell.Above, cell.Below });
    }

    /// <summary>The cells of a straight run, ends included.</summary>
    private static IEnumerable<Cell> Run(Cell from, Cell to)
    {
        var steps = Math.Max(Math.Abs(to.Column - from.Column), Math.Abs(to.Row - from.Row));
        for (var step = 0; step <= steps; step++)
        {
            var share = steps == 0 ? 0 : (float)step / steps;
            yield return new Cell(
                Maths.RoundToInt(Maths.Lerp(from.Column, to.Column, share)), Maths.RoundToInt(Maths.Lerp(from.Row, to.Row, share)));
        }
    }

    private static Cell Across(Cell cell, SpikesType side) => side switch
    {
        SpikesType.top => cell.Above,
        SpikesType.right => cell.Right,
        SpikesType.left => cell.Left,
        _ => cell.Below,
    };

    public static bool IsUnderStone(Cell cell) => StoneAbove(cell) is not null;

    /// <summary>The round stone in the cell above, resting or on its way down.</summary>
    public static DropStoneBehaviour? StoneAbove(Cell cell) =>
        StonesController.Instance.CircleStonesList.Find(stone => Cell.At(stone.Position) == cell.Above);

    /// <summary>A round stone at rest in the cell, or on its way through it.</summary>
    public static DropStoneBehaviour? StoneIn(Cell cell) =>
        StonesController.Instance.CircleStonesList.Find(stone => Cell.At(stone.Position) == cell);

    /// <summary>
    /// Round stones at rest on earth: the dog can dig the earth away and let them fall. Most break as they land; a hard
    /// one lies where it lands, below the way.
    /// </summary>
    private static HashSet<Cell> Droppable() => StonesController.Instance.CircleStonesList
        .Where(stone => !stone.isDroppped)
        .Select(stone => Cell.At(stone.Position))
        .Where(cell => IsEarth(cell.Below))
        .ToHashSet();

    /// <summary>
    /// A square stone that a small blast removes; a round stone at rest in its cell, which the blast takes with the
    /// cell (the way through a round stone that will not drop, such as a hard one on a stone below); or a hard round
    /// stone that has fallen and come to lie in the cell.
    /// </summary>
    public static bool IsBlastable(Cell cell) => IsFallenHardStone(cell) || (cell.Row > 0 && cell.Block is FilledBlockController
    {
        ContainType: ContainObjectType.UndigableStone or ContainObjectType.Stone,
    });

    /// <summary>A cell of a way that only a blast clears: it is blastable, and not a round stone that the dog can drop.</summary>
    public static bool NeedsBlast(Cell cell, ISet<Cell>? stuckStones) =>
        IsBlastable(cell) && (stuckStones?.Contains(cell) == true || !Droppable().Contains(cell));

    /// <summary>A fallen stone breaks by a TNT set beside it or above it, on a floor; a stone in its cell goes with the cell.</summary>
    private static bool CanBlast(Cell from, Cell next) =>
        IsFallenHardStone(next) ? next != from.Above && from.HasFloor : IsBlastable(next);

    /// <summary>
    /// A round stone that has fallen and did not break as it landed: a small blast beside it or above it breaks it,
    /// unless it is one that no blast breaks.
    /// </summary>
    private static bool IsFallenHardStone(Cell cell) =>
        StoneIn(cell) is { isDroppped: true, IsUnDestroy: true, IsTNTUnDestroy: false } stone
        && stone.Body.Velocity.LengthSquared() < 0.01f;

    /// <summary>A dog with an empty stomach, or with no courage left, refuses to dig, and goes by open cells alone.</summary>
    private static bool CanDig =>
        !FoodController.Instance.IsUnderBoundaryValue(forSlowDog: true) && ScareController.Instance.CanDig();

    private static IEnumerable<Cell> MovesFrom(Cell cell, bool blasts, HashSet<Cell> droppable, bool digs)
    {
        // A thicket breaks when the dog runs or flies into it, but holds the dog that stands on it. A failing floor
        // gives way under the dog and drops it into the cell below.
        var dropsThrough = CanEnter(cell.Below) || IsFailingFloor(cell.Below);
        if (dropsThrough && !ThicketBehaviour.ExistsPosition(cell.Below.Position))
            yield return cell.Below;

        // A small blast reaches the cell below and those beside, never the one above: a stone overhead stays.
        if (cell.Row > 0 && cell.Above.IsOpen && CanEnter(cell.Above))
            yield return cell.Above;

        foreach (var side in new[] { cell.Left, cell.Right })
        {
            if (CanEnter(side) && (side.IsOpen || cell.HasFloor))
                yield return side;
        }

        bool CanEnter(Cell next) => IsInside(next)
            && (next.IsOpen || (blasts && IsBlastable(next)) || (digs && (droppable.Contains(next) || IsEarth(next))));
    }

    private static bool IsInside(Cell cell) => cell.Column > 0 && cell.Column < MapController.MAP_WIDTH - 1;

    private static bool IsFailingFloor(Cell cell) =>
        IsInside(cell) && cell.Block is FilledBlockController { IsFloorFall: true };

    private static bool IsEarth(Cell cell) => IsInside(cell) && cell.Block is FilledBlockController
    {
        IsDigable: true, IsFloorFall: false, ContainType: ContainObjectType.None or ContainObjectType.Item,
    };
}
