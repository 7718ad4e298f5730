namespace Mudpaw.EnemyObject.Idol;

/// <summary>How idols watch and attack.</summary>
/// <param name="TimeWait">The least time between two attacks, in seconds.</param>
/// <param name="WatchWidth">The watch zone around the idol, in cells.</param>
public sealed record IdolTuning(float TimeWait, float WatchWidth, float WatchHeight, CloudTuning Cloud);

/// <summary>How a poison cloud spreads and what it costs.</summary>
/// <param name="RadiusActive">The poison stays within this many cells of its idol, across and up and down.</param>
/// <param name="DamageValue">The health that the dog loses at each hurt.</param>
/// <param name="RegionSeconds">How long the poison of one attack is on.</param>
/// <param name="FadeSeconds">How long the cloud takes to clear once it is off.</param>
/// <param name="FillSeconds">How long one cell of cloud takes to fill.</param>
/// <param name="PoisonSeconds">How long each hurt keeps the dog poisoned and slow.</param>
/// <param name="PoisonPower">How much the poison slows the dog, in percent.</param>
public sealed record CloudTuning(
    float RadiusActive,
    VersionDependensFloarValue DamageValue,
    float RegionSeconds,
    float FadeSeconds,
    float FillSeconds,
    float HurtEverySeconds,
    float PoisonSeconds,
    int PoisonPower);
