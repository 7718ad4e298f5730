using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// The second world is played as the first: ten chests hold the parts of its portal, which stands where the garden's
/// does, and the portal leads on to the sands. Its deeper rooms are walled with hard stone, which takes dynamite.
/// </summary>
public sealed class QuarryPlan : GardenPlan
{
    /// <summary>The last few closed chests are named after each outing: those are the ones that hold the bot.</summary>
    private const int ChestsNamed = 3;

    private readonly Beside beside = new();

    public override int Location => 1;

    public override string Name => "Snowy Quarry";

    public override IEnumerable<Cell> Goals => beside.Goals(base.Goals);

    public override void Reached(Play game, Cell goal)
    {
        Beside.StepIn(game, goal, base.Goals.Where(chest => chest.IsOpen));
        base.Reached(game, goal);
        beside.Tried(goal, base.Goals);
    }

    public override void BetweenOutings(Play game)
    {
        beside.Forget();
        base.BetweenOutings(game);
        if (base.Goals.ToList() is { Count: > 0 and <= ChestsNamed } closed)
            Console.WriteLine($"  closed: {string.Join(", ", closed)}");
    }
}
