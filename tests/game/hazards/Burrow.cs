using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Hazards;
using Mudpaw.Persistence;
using Mudpaw.Progression;
using Mudpaw.World;

namespace Mudpaw.Tests.Hazards;

/// <summary>
/// A game with a stretch of plain earth and a shaft that the dog has dug down to a row. The only creatures are those
/// that a test hides.
/// </summary>
internal sealed class Burrow : IDisposable
{
    public const int Shaft = 12;
    public const int Depth = 3;

    public Burrow()
    {
        Game = Play.NewGame().WithPlainEarth(firstColumn: 9, lastColumn: 19, rows: 14);
        foreach (var row in Enemies.cellsOfIncellEnemies.ToList())
            Enemies.UnregisterMonsterInCell(new IVector2(new Vector2(row.PositionX, row.PositionY)));

        Game.WalkTo(Shaft).Dig(Direction.Down, Depth + 1);
        Progress = Stage.Spawn(new SceneObject("ProgressWatcher")).Add(new ProgressWatcher());
    }

    public Play Game { get; }

    public ProgressWatcher Progress { get; }

    public static EnemiesController Enemies => EnemiesController.Instance;

    public static float Health => HealthController.Instance._Value;

    public static Vector2 Cell(int column, int row) => new(column, -row);

    /// <summary>Puts a creature to sleep in a block, as the generator does.</summary>
    public static void Hide(int column, int row) =>
        Enemies.RegisterMonsterInCell(EnemiesController.NewRow(EnemiesTypes.INCELLDIACTIVE, Cell(column, row)));

    /// <summary>An awake creature as a save leaves it.</summary>
    public static IncellEnemyBehaviour Saved(EnemyState state, Vector2 position, Vector2 home)
    {
        var row = EnemiesController.NewRow(EnemiesTypes.INCELLACTIVE, position);
        (row.state, row.StartPositionX, row.StartPositionY) = (state, home.X, home.Y);
        var enemy = Enemies.SpawnIncellEnemy(row);
        enemy.Load(row);
        return enemy;
    }

    public void Until(Func<bool> condition, float seconds, string what) => Game.StepUntil(condition, seconds, what);

    public void Dispose() => Game.Dispose();

    internal sealed class ProgressWatcher : EventBehaviour
    {
        private readonly List<AchievementConditionTypes> raised = [];

        public int Count(AchievementConditionTypes type) => raised.Count(each => each == type);

        [ExEventHandler(typeof(AchievementEvents.OnProgressAdd))]
        private void OnProgress(AchievementEvents.OnProgressAdd e) => raised.Add(e.type);
    }
}
