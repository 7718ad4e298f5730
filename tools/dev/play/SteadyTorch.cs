using Mudpaw.Presentation;

namespace Mudpaw.Dev;

/// <summary>A torch's light with no torch and no flicker.</summary>
public sealed record SteadyTorch(Vector2 Position, float Range = 2.4f) : ITorch
{
    public float maxRange => Range;

    public float FactRange => 2;
}
