namespace Mudpaw.Dog;

/// <summary>How the dog is hurt and how it heals.</summary>
/// <param name="healthDecreaseIfHungrey">Lost in a second of moving on an empty stomach.</param>
/// <param name="healthDecreaseFromSmallExplode">Lost in any blast but the big one.</param>
/// <param name="healthDecreaseFromBigExplode">Lost in a big blast.</param>
/// <param name="hpPlusOnGround">Regained in a second on the surface.</param>
/// <param name="hpPlusUnderGround">Regained in a second below it.</param>
/// <param name="hpPlusInHouse">Regained in a second of sleep in the kennel.</param>
/// <param name="hpPlusAbsoluteType">Those three are units of health; otherwise percent of the maximum.</param>
/// <param name="frequency">How many times a second the dog heals.</param>
public sealed record HealthTuning(
    Version2DependensFloatValue healthDecreaseIfHungrey,
    Version2DependensFloatValue healthDecreaseFromSmallExplode,
    Version2DependensFloatValue healthDecreaseFromBigExplode,
    Version2DependensFloatValue hpPlusOnGround,
    Version2DependensFloatValue hpPlusUnderGround,
    Version2DependensFloatValue hpPlusInHouse,
    Version2DependensBoolValue hpPlusAbsoluteType,
    Version2DependensFloatValue frequency);
