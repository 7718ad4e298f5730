namespace Mudpaw.Hazards;

/// <summary>How the creatures behave, kind by kind.</summary>
/// <param name="incell">The winged creature that sleeps inside a block.</param>
public sealed record EnemiesTuning(EnemiesTuning.Chaser incell)
{
    public static EnemiesTuning Current => Assets.Data<EnemiesTuning>("main/tuning/enemies");

    /// <param name="bite">What a bite costs the dog, by save version.</param>
    /// <param name="speed">Cells a second.</param>
    public sealed record Chaser(VersionDependensFloarValue bite, float speed);
}
