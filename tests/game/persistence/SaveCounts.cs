using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.World;

namespace Mudpaw.Tests.Persistence;

/// <summary>What a save holds of each thing that the player would miss.</summary>
internal sealed record SaveCounts(long Cells, long Items, long Boxes, long Stones, long Doors, long Gold, long Crystals)
{
    /// <summary>What the loaded game has: its earth cells, and its things in the map and in the bag.</summary>
    public static SaveCounts InGame()
    {
        var items = ItemsController.Instance;
        var boxes = BoxesAndChestsController.Instance;
        var stones = StonesController.Instance;
        return new(
            Map.Instance.GetBlockMap().OfType<FilledBlockController>().Count(),
            items.Items.Count + items.useableItemsBehaviour.Count,
            boxes.boxes.Count + boxes.chests.Count,
            stones.CircleStonesList.Count + stones.SquareStonesList.Count,
            DoorsController.Instance._doors.Count,
            MoneyController.Instance.Money,
            CrystalController.Instance.Crystals);
    }

    /// <summary>The seven counts in their order, as a line of a table of cases.</summary>
    public override string ToString() => $"{Cells} {Items} {Boxes} {Stones} {Doors} {Gold} {Crystals}";

    /// <summary>The rows of each table, readable or not, and the two currencies as stored.</summary>
    public static SaveCounts InFile(SaveSql save)
    {
        return new(
            Rows("DBDataUBlock"),
            Rows("DBDataItem"),
            Rows("DBDataBox"),
            Rows("DBDataStone"),
            Rows("DBDataDoor"),
            Parameter(200),
            Parameter(100));

        long Rows(string table) => save.Tables.Contains(table) ? save.Number($"SELECT count(*) FROM {table}") : -1;

        long Parameter(int id) => save.Tables.Contains("DBParametrData")
            && save.Run($"SELECT IntValue FROM DBParametrData WHERE paramid = {id} ORDER BY OID LIMIT 1") is [var value]
            && long.TryParse(value, out var number)
            ? number
            : -1;
    }
}
