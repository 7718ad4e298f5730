/*
 * Roll turns a box type into GUIDs. Simple and expensive boxes go through Fill, which takes a
 * first good and lets Pick draw a second that the remaining budget can pay for. Weights match
 * goods by position, so a list and its weights must keep the same order and length.
 */
namespace Mudpaw.Items;

/// <summary>Decides what a box holds: a first good by chance, and a second from what its budget has left.</summary>
public static class BoxContents
{
    /// <summary>
    /// Limits the second good only: the first is drawn without a price check.
    /// </summary>
    private const int SimpleBudget = 300;
    private const int ExpensiveBudget = 800;

    private static ReadOnlySpan<float> SimpleWeights => [27.571f, 28.571f, 14.286f, 14.286f, 14.286f];

    private static ReadOnlySpan<float> ExpensiveWeights => [33.3f, 33.3f, 32.4f];

    private static ReadOnlySpan<float> ExpensiveSecondWeights => [12.5f, 12.5f, 25, 25, 12.5f, 12.5f];

    private static ReadOnlySpan<float> EvenWeights => [1, 1, 1, 1, 1];

    private static GoodsTuning.Boxes Lists => GoodsTuning.Current.boxes;

    /// <summary>The GUIDs of one or two goods.</summary>
    public static string[] Roll(BoxTypes type)
    {
        // A type without a case gives an empty array.
        IEnumerable<AbstractItem> goods = type switch
        {
            BoxTypes.SIMPLE => RollSimple(),
            BoxTypes.EXPENSIVE => RollExpensive(),
            BoxTypes.RARE => [InventoryItemsController.Instance.GetRandomItem()],
            BoxTypes.TASK_DYNAMIT => [Goods.BasicTnt],
            BoxTypes.TASK_EAT => [Goods.BasicFood],
            _ => [],
        };
        return [.. goods.Select(good => good.ItemGUIDString)];
    }

    private static List<AbstractItem> RollSimple()
    {
        var goods = Fill(Pick(Lists.simpleBoxItems, SimpleWeights)!, SimpleBudget, Lists.simpleBoxItems, EvenWeights);
        // Each copy of the default good is swapped for its own draw, added at the end without a
        // budget check.
        for (var left = goods.RemoveAll(good => good == Goods.WithId(Lists.RandomDefaultItem)); left > 0; left--)
            goods.Add(Goods.WithId(Dice.Pick(Lists.RandomReplaceDefaultItems)));

        return goods;
    }

    private static List<AbstractItem> RollExpensive()
    {
        string[] firsts = [Lists.expBoxItems[0], Lists.expBoxItems[1], Dice.Pick(Lists.randomBoxItemReplaceItems)];
        var first = Pick(firsts, ExpensiveWeights)!;
        return Fill(first, ExpensiveBudget, Lists.expBoxItemsInSecondIteration, ExpensiveSecondWeights);
    }

    /// <summary>
    /// With a budget of 800 and a first good at 500, the second may cost up to 300.
    /// </summary>
    private static List<AbstractItem> Fill(SlotGood first, int budget, string[] seconds, ReadOnlySpan<float> weights) =>
        Pick(seconds, weights, budget - PriceOf(first)) is { } second ? [first, second] : [first];

    /// <summary>One of the goods within the budget, by their weights; none if all are too dear.</summary>
    private static SlotGood? Pick(string[] ids, ReadOnlySpan<float> weights, int budget = int.MaxValue)
    {
        var choices = ids.Select(Goods.WithId).Zip(weights.ToArray()).ToList();
        // Dropped goods take their weights out of the sum, so the rest keep their proportions.
        choices.RemoveAll(pair => PriceOf(pair.First) > budget);
        var draw = Dice.Range(0, choices.Sum(pair => pair.Second));
        foreach (var (good, weight) in choices)
        {
            // With weights 12.5, 12.5 and 25, a draw of 20 falls to 7.5, then to -5, and picks the
            // second.
            draw -= weight;
            if (draw < 0)
                return good;
        }

        // Null if nothing was affordable; otherwise the first choice, should the draw use up the
        // whole sum.
        return choices.FirstOrDefault().First;
    }

    private static int PriceOf(SlotGood good) => good.GetBuyAbleParams()!.GetPrice();
}
