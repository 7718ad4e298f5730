using Mudpaw.Dog;
using Mudpaw.Items;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// What a restart must bring back, as it stood just before. A restart saves first, so all of it comes back; but a game
/// saved in a side cave comes back in its world, as the menu offers the world's card, and then only what the two share
/// can be compared: the cave's finds wait in the cave.
/// </summary>
public sealed class Kept
{
    private readonly int level = LevelController.currentLevel;
    private readonly int finds = Invariants.CountFinds();
    private readonly int goods = Invariants.CountGoods();
    private readonly int carried = Invariants.CountCarried();
    private readonly int creatures = Creatures.Count();
    private readonly Progress progress = Dev.Progress.Now();
    private readonly int boxes = ClosedBoxes();

    /// <summary>
    /// The save on leaving finishes the dog's dig, and a box that rested on the dug cell falls when the game is back,
    /// as it would have a moment later in play: it may burst, and its goods are no gift of the restart.
    /// </summary>
    private readonly bool mayDropABox = BoxOverTheDig();

    public IEnumerable<string> Faults() =>
        (level == LevelController.currentLevel ? SameMap() : Carried()).Concat(Lost());

    private IEnumerable<string> SameMap()
    {
        if (finds != Invariants.CountFinds())
            yield return $"A restart turned {finds} finds into {Invariants.CountFinds()}.";

        if (goods != Invariants.CountGoods() && !HasDroppedABox())
            yield return $"A restart turned {goods} goods into {Invariants.CountGoods()}.";

        if (creatures != Creatures.Count())
            yield return $"A restart turned {creatures} creatures into {Creatures.Count()}.";
    }

    private IEnumerable<string> Carried()
    {
        if (carried != Invariants.CountCarried())
        {
            yield return $"A restart from location {level} to {LevelController.currentLevel} turned {carried} "
                + $"carried things into {Invariants.CountCarried()}.";
        }
    }

    private IEnumerable<string> Lost()
    {
        if (Dev.Progress.Now().LostSince(progress) is { } lost)
            yield return lost;
    }

    private bool HasDroppedABox() =>
        mayDropABox && Invariants.CountGoods() > goods && ClosedBoxes() == boxes - 1;

    private static int ClosedBoxes() => BoxesAndChestsController.Instance.boxes.Count;

    private static bool BoxOverTheDig() =>
        DogBehaviour.instance._digObject is { } dug
        && BoxesAndChestsController.Instance.boxes.Any(box =>
            !box.IsBuried && Vector2.Distance(box.Position, dug.Position + Vector2.UnitY) < 0.5f);
}
