namespace Mudpaw.Dog;

/// <summary>How fast the dog gets hungry.</summary>
/// <param name="moveFoodCost">
/// The change of food for a second of running or a cell of flight: a negative number.
/// </param>
/// <param name="digFoodCost">What one dig costs: a positive number.</param>
/// <param name="frequency">How many times a second the vitals tick.</param>
/// <param name="boundaryValue">The share of the bar that sleeping in the kennel always restores.</param>
/// <param name="homeEatPrice">The price that the dog's hints take for a meal.</param>
/// <param name="debugModify">Multiplies every change of food.</param>
public sealed record FoodTuning(
    VersionDependensFloarValue moveFoodCost,
    VersionDependensFloarValue digFoodCost,
    float frequency,
    float boundaryValue,
    float homeEatPrice,
    float debugModify);
