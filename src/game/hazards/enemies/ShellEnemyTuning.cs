namespace Mudpaw.Hazards;

/// <summary>How the slug in the shell behaves.</summary>
/// <param name="bite">What a bite costs the dog, by save version.</param>
/// <param name="speed">Cells a second in a tunnel.</param>
/// <param name="digSpeed">Cells a second through earth.</param>
/// <param name="wakeRadius">How near the dog must come to the shell to wake the slug. Keep it well under the 3.3
/// cells at which a chase is given up, or the slug wakes and gives up over and over.</param>
public sealed record ShellEnemyTuning(VersionDependensFloarValue bite, float speed, float digSpeed, float wakeRadius)
{
    public static ShellEnemyTuning Current => Assets.Data<ShellEnemyTuning>("main/tuning/shell-enemy");
}
