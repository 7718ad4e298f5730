using Mudpaw.Economy;
using Mudpaw.Items;

namespace Mudpaw.Dev;

/// <summary>Lights a TNT from the bag where the dog stands and gets clear of its blast.</summary>
public static class Blasting
{
    public const string SmallTnt = "tnt_small";

    private const float BlastSeconds = 8;
    private const int SafeCells = 3;

    public static bool HasTnt => ItemPanelController.Instance.GetElementWithTnt() is not null;

    /// <summary>The shop refuses what the inventory has no room for.</summary>
    public static bool CanBuy(int gold)
    {
        var tnt = Goods.WithId(SmallTnt);
        return ShopPrice.Of(tnt) <= gold && InventoryItemsController.Instance.HasRoomFor(tnt);
    }

    /// <summary>False if there is no TNT at hand, or the dog is on the lawn.</summary>
    public static bool TryBlow(Play game)
    {
        if (ItemPanelController.Instance.GetElementWithTnt() is not { } slot || Cell.At(game.Dog.Position).IsLawn)
            return false;

        game.Rest().UseSlot(slot.slotNumber);
        var placed = Cell.At(game.Dog.Position);
        // No time to wait for a stone while the fuse burns.
        game.TryTravel(cell => cell.HasFloor && Distance(cell, placed) >= SafeCells, movesStones: false);
        game.StepUntil(() => !HasLitTnt(), BlastSeconds, "the TNT has gone off");
        return true;
    }

    private static int Distance(Cell one, Cell other) =>
        Math.Max(Math.Abs(one.Column - other.Column), Math.Abs(one.Row - other.Row));

    private static bool HasLitTnt() => Stage.Roots.Any(root => root.FindAllBelow<TNTBehaviour>().Any());
}
