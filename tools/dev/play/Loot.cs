using Mudpaw.Items;
using Mudpaw.Presentation;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>Puts finds of the Back Garden where a test or a picture needs them.</summary>
public static class Loot
{
    public const float StallColumn = 20.6f;

    public static LocationItemData Kind(string find) => FindCatalogue.Kind($"location0/finds/{find}");

    /// <summary>Buries a find in a cell of plain earth.</summary>
    public static ItemBehaviour Bury(string find, int column, int row) => ItemsController.Instance
        .SpawnItem((FilledBlockController)MapController.getBC(column, row, true)!, Kind(find).Object);

    /// <summary>Lets a find fall, at the dog unless a place is given.</summary>
    public static ItemBehaviour Drop(string find, Vector2? position = null) =>
        ItemsController.Instance.SpawnFreeItem(Kind(find).Object, position ?? PlayerFocus.Position)!;

    public static void Pack(params IEnumerable<string> finds)
    {
        foreach (var find in finds)
            BagController.Instance.PlaceToBag(Kind(find).ItemGUIDString);

        BagController.Instance.UpdateBag();
    }
}
