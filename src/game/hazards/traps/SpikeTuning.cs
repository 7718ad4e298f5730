namespace Mudpaw.Spikes;

/// <summary>How much a spike strip hurts, and how often.</summary>
/// <param name="Damage">The health one hit takes, by save version.</param>
/// <param name="TimeDamage">The seconds between two hits of whatever stays in the strip.</param>
public sealed record SpikeTuning(VersionDependensFloarValue Damage, float TimeDamage);
