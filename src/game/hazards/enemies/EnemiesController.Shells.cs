namespace Mudpaw.Hazards;

// The slugs in their shells: made by the generator and by templates, and always loaded asleep at home.
public sealed partial class EnemiesController
{
    /// <summary>How far below its cell's middle the generator lays a shell, just above the floor.</summary>
    public const float ShellDrop = 0.444f;

    private readonly Template<ShellEnemyBehaviour> shellEnemyTemplate = new(ShellEnemyTemplate.Build);

    /// <summary>Every slug of the location, asleep or awake.</summary>
    public List<ShellEnemyBehaviour> shellEnemies { get; } = [];

    /// <summary>
    /// Makes a slug asleep in its shell. A new one first has its cell cleared; a loaded one comes back home whatever
    /// it was doing when it was saved.
    /// </summary>
    /// <param name="state">Not used: every slug starts asleep.</param>
    public ShellEnemyBehaviour SpawnShellEnemy(
        Vector2 pos, Vector2 shellPos, EnemyState state, DBDataEnemy data, bool isLoad)
    {
        if (!isLoad)
            MapController.Instance.ExplodeZone(0, pos, sourceIsGeneration: true);

        (data.StartPositionX, data.StartPositionY) = (shellPos.X, shellPos.Y);
        var enemy = shellEnemyTemplate.Make(Object, shellPos);
        enemy.data = data;
        shellEnemies.Add(enemy);
        enemy.ShellAnimator.shellAnimation.Object.Position = shellPos;
        return enemy;
    }

    private static void AddShellTile(Dictionary<GenerateTemplateDesignations, Action<TilePlace>> tiles) =>
        tiles[GenerateTemplateDesignations.S3] = at => Instance.SpawnShellEnemy(
            at.Position,
            at.Position - new Vector2(0, ShellDrop),
            EnemyState.Sleep,
            NewRow(EnemiesTypes.SHELL, at.Position),
            isLoad: false);

    private void LoadShell(DBDataEnemy row)
    {
        var shell = new Vector2(row.StartPositionX, row.StartPositionY);
        SpawnShellEnemy(new Vector2(row.PositionX, row.PositionY), shell, EnemyState.Sleep, row, isLoad: true);
    }

    partial void IsTakenByShell(Vector2 position, bool fromDog, ref bool isTaken) =>
        isTaken = shellEnemies.Exists(shell => shell.state == EnemyState.Dig
            && ((shell.DugBlock is { } block && IsSame(block.Position, position))
                || (fromDog && IsSame(shell.wantedBlock, position))));

    partial void UpdateShellPaths()
    {
        foreach (var shell in shellEnemies.Where(shell => shell.Object.IsActiveInScene).ToList())
            shell.UpdatePath();
    }

    partial void SendShellsHome()
    {
        foreach (var shell in shellEnemies.Where(IsChasing).ToList())
            shell.SetStateForce(EnemyState.GoOut);
    }

    private bool ForgetShell(AbstractEnemyBehaviour enemy)
    {
        if (enemy is not ShellEnemyBehaviour shell || !shellEnemies.Remove(shell))
            return false;

        shell.FinishDigOnKill();
        shell.ShellAnimator.shellAnimation.Object.Destroy();
        return true;
    }
}
