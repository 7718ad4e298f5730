namespace Mudpaw.Dev;

/// <summary>
/// What the bot is after in one world besides finds: the places it digs to on purpose, what it does on the lawn
/// between outings, and when the world is done. Each world has one plan; the journey finds them by their location.
/// </summary>
public abstract class WorldPlan
{
    /// <summary>The main location that the plan plays.</summary>
    public abstract int Location { get; }

    /// <summary>The world's name in the tables.</summary>
    public abstract string Name { get; }

    /// <summary>Everything that the world asks for is done, and the bot may move on.</summary>
    public abstract bool IsDone { get; }

    /// <summary>Cells that the bot digs to whenever they are within its light, such as closed chests or altars.</summary>
    public virtual IEnumerable<Cell> Goals => [];

    /// <summary>The dog stands at one of the goals.</summary>
    public virtual void Reached(Play game, Cell goal)
    {
    }

    /// <summary>On the lawn, after selling, eating and shopping: hand in what was found, buy what the world needs.</summary>
    public virtual void BetweenOutings(Play game)
    {
    }

    /// <summary>Once done, takes the dog to the next world. The last world does nothing.</summary>
    public virtual void MoveOn(Play game)
    {
    }
}
