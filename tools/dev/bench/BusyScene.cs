using Mudpaw.Dog;
using Mudpaw.Hazards;
using Mudpaw.Persistence;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// Plays in the tomb's hall: the dog runs to and fro under the idol while eight creatures chase it. One that gives up
/// and goes to sleep is woken again through the game's own calls, as a dog coming near or digging it out would.
/// </summary>
public sealed class BusyScene : IPlayer
{
    private const float DragPixels = 60;
    private const int RunWidth = 3;
    private const float WeakShare = 0.5f;
    private const float HoleDepth = 0.5f;

    private static readonly (int Column, int Row)[] Slugs =
        [(BusyTomb.Middle - 2, BusyTomb.Floor), (BusyTomb.Middle - 1, BusyTomb.Floor),
            (BusyTomb.Middle + 1, BusyTomb.Floor), (BusyTomb.Middle + 2, BusyTomb.Floor)];

    private static readonly (int Column, int Row)[] Flyers =
        [(BusyTomb.Middle - 3, BusyTomb.Floor - 1), (BusyTomb.Middle - 1, BusyTomb.Roof),
            (BusyTomb.Middle + 1, BusyTomb.Roof), (BusyTomb.Middle + 3, BusyTomb.Floor - 1)];

    private readonly List<ShellEnemyBehaviour> slugs = [];
    private float heading = 1;
    private long awakeFrames;
    private long frames;

    private BusyScene()
    {
        foreach (var (column, row) in Slugs)
        {
            var cell = new Vector2(column, -row);
            var home = cell - new Vector2(0, EnemiesController.ShellDrop);
            var data = EnemiesController.NewRow(EnemiesTypes.SHELL, cell);
            slugs.Add(Enemies.SpawnShellEnemy(cell, home, EnemyState.Sleep, data, isLoad: false));
        }

        foreach (var (column, row) in Flyers)
            Enemies.SpawnInCellEnemy(new Vector2(column, -row));
    }

    public static int Creatures => Slugs.Length + Flyers.Length;

    /// <summary>How many of the hall's creatures were awake in an average frame.</summary>
    public double AwakeOnAverage => frames == 0 ? 0 : (double)awakeFrames / frames;

    private static EnemiesController Enemies => EnemiesController.Instance;

    private static Vector2 Place => DogBehaviour.instance.Position;

    /// <summary>Wakes the hall's creatures around a dog that has just come back to it.</summary>
    public static BusyScene Rouse() => new();

    public void Steer()
    {
        KeepAwake();
        if (HealthController.Instance.Bar.Value < WeakShare)
            HealthController.Instance.AddHealthPercent(100);

        if (Place.X > BusyTomb.Middle + RunWidth)
            heading = -1;
        else if (Place.X < BusyTomb.Middle - RunWidth)
            heading = 1;

        // A slug digs holes in the floor; the dog flies back up out of one that it has fallen into.
        var way = -Place.Y > BusyTomb.Floor + HoleDepth ? Vector2.UnitY : new Vector2(heading, 0);
        Input.Push(Input.IsPointerDown
            ? new PointerInput(PointerAction.Move, DogMoves.JoystickCenter + way * DragPixels, 0)
            : new PointerInput(PointerAction.Press, DogMoves.JoystickCenter, 0));
    }

    private void KeepAwake()
    {
        foreach (var slug in slugs.Where(slug => slug.state == EnemyState.Sleep))
            slug.WakeUp();

        // A flyer that has gone home sleeps in a block, and one may die on the spikes: new ones come out in the hall.
        foreach (var row in Enemies.cellsOfIncellEnemies.Where(IsNearTheHall).ToList())
            Enemies.UnregisterMonsterInCell(new IVector2(new Vector2(row.PositionX, row.PositionY)));

        for (var flyer = Enemies.cellEnemies.Count; flyer < Flyers.Length; flyer++)
        {
            var (column, row) = Flyers[flyer];
            Enemies.SpawnInCellEnemy(new Vector2(column, -row));
        }

        frames++;
        awakeFrames += Enemies.cellEnemies.Count + slugs.Count(slug => slug.state != EnemyState.Sleep);
    }

    private static bool IsNearTheHall(DBDataEnemy row) =>
        row.PositionX > BusyTomb.FirstColumn - RunWidth && row.PositionX < BusyTomb.LastColumn + RunWidth
        && -row.PositionY > BusyTomb.Roof - RunWidth && -row.PositionY < BusyTomb.Floor + RunWidth;
}
