using Mudpaw.Persistence;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>Takes the dog to a later world as if the portals before it had been completed.</summary>
public static class Travel
{
    private const int PortalParts = 10;
    private const int LastWorld = 2;

    /// <summary>Marks the portal of a location as whole, as the portal quest leaves it.</summary>
    public static void CompletePortal(int level)
    {
        var row = new DBParametrData(SaveController.PORTAL_DATA, level);
        var parts = Enumerable.Range(0, PortalParts).Select(part => $"part{part}");
        row.SetObjectContinedObject(new DBDataPortal { COLLECTED_PARTS_PARAM_ID = [.. parts] });
        DBController.Instance.AddObject(row);
    }

    /// <summary>Completes the portals of every world before this one.</summary>
    public static void OpenUpTo(int location)
    {
        for (var before = 0; before < location; before++)
            CompletePortal(before);
    }

    /// <summary>Opens the worlds up to a location, every world for a side location, and goes there.</summary>
    public static Play GoTo(this Play game, int location)
    {
        OpenUpTo(Math.Min(location, LastWorld));
        LevelController.Instance.GoToLocation(NextLocationEntry.For(location));
        return game.UntilPlayable();
    }
}
