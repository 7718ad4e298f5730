using Microsoft.Data.Sqlite;
using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Tutorial;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>What must never happen, however the game is played. Each fault is one line.</summary>
internal static class Invariants
{
    private const float HighestFlight = 9;

    public static IEnumerable<string> OfTheGame()
    {
        var dog = DogBehaviour.instance;
        var map = new Rect(
            new Vector2(-1, -MapController.MAP_HEIGTH), new Vector2(MapController.MAP_WIDTH, HighestFlight));
        if (!map.Contains(dog.Position))
            yield return $"The dog is off the map, at {dog.Position}.";

        var rock = Physics.FindAt(dog.Position, Physics.Mask(Layers.Map, Layers.Stones));
        if (dog.state == MovementState.Idle && rock is { Body: null or { Kind: not BodyKind.Dynamic } })
            yield return $"The dog stands inside {rock.Object.Name}, at {dog.Position}.";

        if (MoneyController.Instance.Money < 0 || CrystalController.Instance.Crystals < 0)
            yield return "A balance is negative.";

        if (BagController.Instance.GetItemsList().FirstOrDefault(item => item.DbData is not null) is { } twice)
            yield return $"{twice.Object.Name} is both in the bag and saved as lying in the world.";

        foreach (var fault in Creatures.InRock().Concat(Progress.OfTheGame()))
            yield return fault;
    }

    /// <summary>
    /// How many finds there are, in the ground, lying about and in the bag. A restart must not change it. The ball that
    /// the tutorial's man throws is his, not a find: he throws it again while his lesson lasts.
    /// </summary>
    public static int CountFinds() =>
        ItemsController.Instance.Items.Union(BagController.Instance.GetItemsList())
            .Count(item => item.iteminside is not null && item.ItemGUIDString != TutorialSceneController.BallGuid);

    /// <summary>
    /// The goods that the dog has, in the inventory and the storage chest, and those that lie loose in the world, such
    /// as a sausage that did not fit into the inventory, or fly to it. A restart must not change it.
    /// </summary>
    public static int CountGoods()
    {
        var inventory = InventoryItemsController.Instance;
        var loose = ItemsController.Instance.useableItemsBehaviour
            .Count(item => item.state is ItemState.Free or ItemState.IsFlyingToBag);
        return loose + inventory.inventoryItems.Values.Concat(inventory.chestItems.Values).Sum(slot => slot.count);
    }

    /// <summary>What the dog carries from one location to the next: the bag's finds, the inventory and the chest.</summary>
    public static int CountCarried()
    {
        var inventory = InventoryItemsController.Instance;
        var goods = inventory.inventoryItems.Values.Concat(inventory.chestItems.Values).Sum(slot => slot.count);
        return goods + BagController.Instance.GetItemsList().Count(item => item.iteminside is not null);
    }

    public static IEnumerable<string> OfTheSave(string dataFolder)
    {
        var file = new SaveSql(dataFolder);
        var doubled = CommittedState.Read(file.FilePath)?.Doubled();
        return Progress.OfTheSave(file).Prepend(doubled).Concat(CellsOf(dataFolder)).OfType<string>();
    }

    private static IEnumerable<string> CellsOf(string dataFolder)
    {
        using var save =
            new SqliteConnection($"Data Source={Path.Combine(dataFolder, "DB.s3db")};Mode=ReadOnly;Pooling=false");
        save.Open();
        using var query = save.CreateCommand();
        query.CommandText =
            "SELECT PositionX || ', ' || PositionY FROM DBDataUBlock "
            + "GROUP BY Level, PositionX, PositionY HAVING COUNT(*) > 1";
        return query.ExecuteScalar() is string cell ? [$"The cell {cell} has two rows."] : [];
    }
}
