using Mudpaw.Hazards;
using Mudpaw.Persistence;
using Mudpaw.World;

namespace Mudpaw.Tests.Hazards;

/// <summary>
/// A trap that the game does not have: a bell buried in the earth, which rings when the dog digs its cell out.
/// It is a kind of map occupant and nothing more, added by its one entry.
/// </summary>
internal static class BuriedBells
{
    private static readonly List<DBDataBell> bells = [];

    /// <summary>Written by every save, as a trap whose rows change in play would be.</summary>
    public static MapOccupantKind Occupant { get; } = new("buried bells")
    {
        Records = [new DBDataBell()],
        MapOpened = bells.Clear,
        Load = Load,
        SavedAt = SaveMoments.Every,
        Save = _ => bells.ForEach(bell => DBController.Instance.AddObject(bell)),
        CellDug = Ring,
    };

    public static IReadOnlyList<DBDataBell> Bells => bells;

    public static void Bury(int column, int row) =>
        bells.Add(new DBDataBell { positionX = column, positionY = -row });

    private static void Load()
    {
        bells.Clear();
        bells.AddRange(DBController.Instance.GetObjects<DBDataBell>(LevelController.currentLevel) ?? []);
    }

    private static void Ring(Vector2 position)
    {
        foreach (var bell in bells.Where(bell => new Vector2(bell.positionX, bell.positionY) == position))
            bell.rung = true;
    }
}
