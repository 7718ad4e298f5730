namespace Mudpaw.Dog;

/// <summary>
/// The location's creatures, as the dog sees them: they hear where it goes, what it starts to dig and when it dies,
/// and one of them may have the block that it wants. Their registry puts itself in <see cref="Existing"/>.
/// </summary>
public interface IEnemyRegistry : IDestroyable
{
    private static IEnemyRegistry? current;

    /// <summary>The registry of the loaded location, if there is one.</summary>
    static IEnemyRegistry? Existing
    {
        get => current.OrNull();
        set => current = value;
    }

    /// <summary>Whether someone else has this block now. True means it must not be dug.</summary>
    /// <param name="fromDog">The dog asks; else a falling floor or a creature.</param>
    bool IsBlockDigable(Vector2 position, bool fromDog);

    void OnDogStartDig(Vector2 v);

    void OnChangeDogCell();

    void OnDogDeath();
}
