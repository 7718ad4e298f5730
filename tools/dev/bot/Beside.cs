using Mudpaw.Dog;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// A chest or an altar opens by its button, which shows when the dog stands by it. A place by it where the button did
/// not show is left alone until the dog is next on the lawn.
/// </summary>
public sealed class Beside
{
    private const float DropSeconds = 0.5f;
    private const string Button = "WorldButton/Action";

    /// <summary>A dog that dropped or rose past the button's zone is flown back in a few times.</summary>
    private const int MostPasses = 3;

    private readonly HashSet<Cell> misses = [];

    public static IEnumerable<Cell> Cells(IEnumerable<Cell> treasures) =>
        treasures.SelectMany(cell => new[] { cell.Left, cell.Right, cell.Below, cell.Above }).Distinct();

    public IEnumerable<Cell> Goals(IEnumerable<Cell> treasures) => Cells(treasures).Where(cell => !misses.Contains(cell));

    /// <summary>After a try: a place by a treasure that is still closed was no good.</summary>
    public void Tried(Cell goal, IEnumerable<Cell> treasures)
    {
        if (Cells(treasures).Contains(goal))
            misses.Add(goal);
    }

    public void Forget() => misses.Clear();

    /// <summary>
    /// The treasures that no way reaches, even through square stones: only big dynamite opens them. The others are
    /// left to digging and the small dynamite that the dog carries, which cost far less.
    /// </summary>
    public static IEnumerable<Cell> SealedOff(IEnumerable<Cell> treasures)
    {
        var here = Cell.At(DogBehaviour.instance.Position);
        return treasures.Where(treasure => Routes.Find(here, Cells([treasure]).Contains, blasts: true) is null);
    }

    /// <summary>
    /// The button's zone hardly reaches past the treasure's own cell: from beside it the dog walks or flies into it, and
    /// from above it drops in. True if the button has been pressed on the way.
    /// </summary>
    public static bool StepIn(Play game, Cell goal, IEnumerable<Cell> treasures)
    {
        if (treasures.Where(treasure => Cells([treasure]).Contains(goal)).ToList() is not [var treasure])
            return false;

        if (!treasure.HasFloor)
            return TryPressInPassing(game, treasure);

        // A dog that is still dropping, or rising on its jet pack, has no ground to walk on: it is flown into the
        // treasure's cell, as a player steers it back when a fall has taken it past.
        if (treasure.Row == goal.Row && game.Dog.state is MovementState.Fall or MovementState.Climb)
            game.TryTravel(cell => cell == treasure, movesStones: false);
        else if (treasure.Row == goal.Row)
            game.WalkTo(treasure.Column);
        else if (treasure == goal.Below)
            game.Hold(Direction.Down).StepSeconds(DropSeconds);

        game.Rest();
        return false;
    }

    /// <summary>
    /// Chests and altars stay where they are when the cell under them goes, as to a blast: the dog then only passes
    /// through the button's zone, dropping or on its jet pack, and comes to rest below it. A player taps the button as
    /// the dog goes by, and so does the bot, where the button is at that moment.
    /// </summary>
    private static bool TryPressInPassing(Play game, Cell treasure)
    {
        for (var pass = 0; pass < MostPasses; pass++)
        {
            if (!game.TryTravel(cell => cell == treasure, movesStones: false))
                return false;

            // Letting go of the joystick leaves the dog a moment before it drops out of the zone.
            if (Input.IsPointerDown)
                game.Release();

            if (Play.Locate(Button) is { } button)
            {
                game.Click(button);
                return true;
            }
        }

        return false;
    }
}
