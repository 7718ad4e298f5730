namespace Mudpaw.Hazards;

/// <summary>How the worm's line is laid out and how the worm crawls along it.</summary>
/// <param name="bite">What a bite costs the dog, by save version.</param>
/// <param name="elements">The cells of the widest line: an odd number.</param>
/// <param name="cellMargin">How far the worm turns back before each end of its run.</param>
/// <param name="curve">The worm's height by its distance from the middle of the line, 0 there and 1 at the ends.</param>
/// <param name="angleCurve">The share of its full tilt, by the same measure.</param>
public sealed record LineEnemyTuning(
    VersionDependensFloarValue bite, int elements, float cellMargin, Curve curve, Curve angleCurve)
{
    public static LineEnemyTuning Current => Assets.Data<LineEnemyTuning>("main/tuning/line-enemy");
}
