using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// The second world is played as the first: ten chests hold the parts of its portal, which stands where the garden's
/// does, and the portal leads on to the sands. Its deeper rooms are walled with hard stone, which takes dynamite.
/// </summary>
public sealed class QuarryPlan : GardenPlan
{
    private const float DropSeconds = 0.5f;

    private readonly Beside beside = new();

    public override int Location => 1;

    public override string Name => "Snowy Quarry";

    public override IEnumerable<Cell> Goals => beside.Goals(base.Goals);

    public override void Reached(Play game, Cell goal)
    {
        StepIn(game, goal);
        base.Reached(game, goal);
        beside.Tried(goal, base.Goals);
    }

    /// <summary>A chest's zone is its own cell: from beside it the dog walks into it, from above it drops in.</summary>
    private void StepIn(Play game, Cell goal)
    {
        var chests = base.Goals.Where(chest => chest.IsOpen && Beside.Cells([chest]).Contains(goal)).ToList();
        if (chests is not [var chest])
            return;

        if (chest.Row == goal.Row)
            game.WalkTo(chest.Column);
        else if (chest == goal.Below)
            game.Hold(Direction.Down).StepSeconds(DropSeconds);

        game.Rest();
    }

    public override void BetweenOutings(Play game)
    {
        beside.Forget();
        base.BetweenOutings(game);
        BigBlasts.OpenWayToShallowest(game, base.Goals);
    }
}
