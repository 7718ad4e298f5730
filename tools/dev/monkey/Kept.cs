using Mudpaw.Dog;
using Mudpaw.Items;

namespace Mudpaw.Dev;

/// <summary>What a restart must bring back, as it stood just before. A restart saves first, so all of it comes back.</summary>
public sealed class Kept
{
    private readonly int finds = Invariants.CountFinds();
    private readonly int goods = Invariants.CountGoods();
    private readonly int creatures = Creatures.Count();
    private readonly Progress progress = Progress.Now();
    private readonly int boxes = ClosedBoxes();

    /// <summary>
    /// The save on leaving finishes the dog's dig, and a box that rested on the dug cell falls when the game is back,
    /// as it would have a moment later in play: it may burst, and its goods are no gift of the restart.
    /// </summary>
    private readonly bool mayDropABox = BoxOverTheDig();

    public IEnumerable<string> Faults()
    {
        if (finds != Invariants.CountFinds())
            yield return $"A restart turned {finds} finds into {Invariants.CountFinds()}.";

        if (goods != Invariants.CountGoods() && !HasDroppedABox())
            yield return $"A restart turned {goods} goods into {Invariants.CountGoods()}.";

        if (creatures != Creatures.Count())
            yield return $"A restart turned {creatures} creatures into {Creatures.Count()}.";

        if (Progress.Now().LostSince(progress) is { } lost)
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
