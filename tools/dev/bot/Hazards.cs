using Mudpaw.EnemyObject.Idol;

namespace Mudpaw.Dev;

/// <summary>What the bot keeps away from: the poison around its idols.</summary>
public static class Hazards
{
    /// <summary>The poison fills the open cells this far from its idol, and digging there opens more.</summary>
    private const int PoisonReach = 3;

    /// <summary>A way through the poison is worth this many cells of a way around it.</summary>
    private const int PoisonDetour = 30;

    public static bool IsPoisonous(Cell cell) => IdolBehaviour.instanceList
        .OfType<PoisonCloudIdol>()
        .Any(idol => idol.isActive && IsNear(Cell.At(idol.Position), cell, PoisonReach));

    /// <summary>What a route pays for passing through a cell, beside its length.</summary>
    public static int Toll(Cell cell) => IsPoisonous(cell) ? PoisonDetour : 0;

    private static bool IsNear(Cell idol, Cell cell, int reach) =>
        Math.Abs(idol.Column - cell.Column) <= reach && Math.Abs(idol.Row - cell.Row) <= reach;
}
