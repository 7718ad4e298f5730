namespace Mudpaw.World;

/// <summary>How falling stones behave.</summary>
/// <param name="ShakeSeconds">The warning between losing the ground below and falling.</param>
/// <param name="BlastGraceSeconds">Added to the warning when no dig took the ground away.</param>
/// <param name="DogDamage">What a stone on the head costs the dog, by save version.</param>
/// <param name="EnemyDamage">What it costs any other creature.</param>
public sealed record StoneTuning(
    float ShakeSeconds, float BlastGraceSeconds, Version2DependensIntValue DogDamage, float EnemyDamage);
