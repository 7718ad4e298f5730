using Mudpaw.Economy;
using Mudpaw.Items;

namespace Mudpaw.Dev;

/// <summary>Lights a TNT from the bag where the dog stands and gets clear of its blast.</summary>
public static class Blasting
{
    public const string SmallTnt = "tnt_small";

    private const float BlastSeconds = 8;
    private const int SafeCells = 3;

    /// <summary>A TNT drops down any shaft that the dog digs on its way out, and may land beside it again.</summary>
    private const int MostEscapes = 3;
    private const float DropSeconds = 0.5f;

    public static bool HasTnt => ItemPanelController.Instance.GetElementWithTnt() is not null;

    /// <summary>The shop refuses what the inventory has no room for.</summary>
    public static bool CanBuy(int gold) => ShopPrice.Of(Goods.WithId(SmallTnt)) <= gold && HasRoom;

    public static bool HasRoom => InventoryItemsController.Instance.HasRoomFor(Goods.WithId(SmallTnt));

    /// <summary>
    /// False if there is no TNT at hand, the dog is on the lawn, or it stands in a pocket with no way out of the blast:
    /// there a TNT of the lesson's kind holds its last second for as long as the dog stays, and any other hurts it.
    /// </summary>
    public static bool TryBlow(Play game)
    {
        if (ItemPanelController.Instance.GetElementWithTnt() is not { } slot || Cell.At(game.Dog.Position).IsLawn)
            return false;

        // The TNT is set where the dog comes to rest. Any cell out of the blast's reach will do as a way out, even one
        // that the dog can only hover in, but not a way past round stones: each drops only once the earth under it is
        // dug, and boxed in by them the dog has no time for that while the fuse burns.
        var here = Cell.At(game.Rest().Dog.Position);
        if (Routes.Find(here, cell => IsOutOfReach(cell, here), movesStones: false) is null)
            return false;

        game.UseSlot(slot.slotNumber);
        for (var escape = 0; escape < MostEscapes && LitTnt() is { } tnt && !IsClearOf(game, tnt); escape++)
            GetClearOf(game, tnt);

        game.StepUntil(() => LitTnt() is null, BlastSeconds, "the TNT has gone off");
        return true;
    }

    /// <summary>
    /// Goes where the blast does not reach, and not down the TNT's own column, where it would follow. No time to wait
    /// for a stone while the fuse burns, unless there is no other way out.
    /// </summary>
    private static void GetClearOf(Play game, Cell tnt)
    {
        var isSafe = IsSafeFrom(tnt);
        if (!game.TryTravel(isSafe, movesStones: false))
            game.TryTravel(isSafe);

        game.StepSeconds(DropSeconds);
    }

    private static Func<Cell, bool> IsSafeFrom(Cell tnt) => cell => cell.HasFloor && IsOutOfReach(cell, tnt);

    private static bool IsOutOfReach(Cell cell, Cell tnt) =>
        Distance(cell, tnt) >= SafeCells && !(cell.Column == tnt.Column && cell.Row > tnt.Row);

    private static bool IsClearOf(Play game, Cell tnt) => Distance(Cell.At(game.Dog.Position), tnt) >= SafeCells;

    private static int Distance(Cell one, Cell other) =>
        Math.Max(Math.Abs(one.Column - other.Column), Math.Abs(one.Row - other.Row));

    private static Cell? LitTnt() => Stage.Roots.SelectMany(root => root.FindAllBelow<TNTBehaviour>())
        .Select(tnt => Cell.At(tnt.Position))
        .Cast<Cell?>()
        .FirstOrDefault();
}
