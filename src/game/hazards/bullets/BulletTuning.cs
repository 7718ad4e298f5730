namespace Mudpaw.Hazards;

/// <summary>How the arrows of idols and shooters fly and what they cost.</summary>
/// <param name="Damage">The change of the dog's health at a hit, so below 0. It is also the power of the frost.</param>
/// <param name="Speed">Units a second.</param>
/// <param name="FreezeSeconds">How long a frost arrow slows the dog.</param>
public sealed record BulletTuning(int Damage, float Speed, float FreezeSeconds);
