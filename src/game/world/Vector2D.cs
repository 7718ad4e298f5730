/*
 * Pairs two whole numbers and compares them by value, not identity.
 */
namespace Mudpaw.World;

public record struct Vector2D(int x, int y);
