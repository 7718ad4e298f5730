/*
 * Rolls a fresh X within fixed bounds each frame, so offsets never accumulate.
 */
namespace Mudpaw.Presentation;

/// <summary>Jitters sideways.</summary>
public sealed class RandomPositionSetter(float xMin, float xMax) : Component
{
    protected override void OnFrame() => Position = Position with { X = Dice.Range(xMin, xMax) };
}
