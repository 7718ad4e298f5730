namespace Mudpaw.Hazards;

// What the registry hears from the dog, and answers it.
public sealed partial class EnemiesController
{
    private const float SamePlace = 1e-5f;

    /// <summary>Whether someone else has this block now. True means it must not be dug.</summary>
    /// <param name="fromDog">The dog asks; else a falling floor or a creature.</param>
    public bool IsBlockDigable(Vector2 position, bool fromDog)
    {
        var isTaken = false;
        IsTakenByShell(position, fromDog, ref isTaken);
        if (isTaken)
            return true;

        if (DogBehaviour.instance.OrNull() is not { _digObject: { } dug } dog)
            return false;

        if (IsSame(dug.Position, position))
            return true;

        return !fromDog && IsSame(dog.wantedBlock, position);
    }

    /// <summary>The dog is in another cell: those that went round something aim at it afresh.</summary>
    public void OnChangeDogCell()
    {
        UpdateShellPaths();
        foreach (var enemy in cellEnemies.Where(enemy => enemy.state == EnemyState.FollowToCell).ToList())
            enemy.ReturnToFollow();
    }

    public void OnDogStartDig(Vector2 v)
    {
        for (var i = 0; i < cellEnemies.Count; i++)
            cellEnemies[i].OnDogDigCell(v);
    }

    /// <summary>The chasers go home.</summary>
    public void OnDogDeath()
    {
        SendShellsHome();
        foreach (var enemy in cellEnemies.Where(IsChasing).ToList())
            enemy.SetStateForce(EnemyState.GoOut);
    }

    private static bool IsChasing(AbstractEnemyBehaviour enemy) =>
        enemy.state is EnemyState.Follow or EnemyState.FollowToCell;

    private static bool IsSame(Vector2 first, Vector2 second) => Vector2.Distance(first, second) < SamePlace;

    /// <summary>Whether a digging shell creature has the block, or with the dog asking, wants it next.</summary>
    partial void IsTakenByShell(Vector2 position, bool fromDog, ref bool isTaken);

    /// <summary>Shell creatures aim at the dog's new cell.</summary>
    partial void UpdateShellPaths();

    /// <summary>Chasing shell creatures go home.</summary>
    partial void SendShellsHome();
}
