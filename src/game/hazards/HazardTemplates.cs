using Mudpaw.EnemyObject.DangerDoor;
using Mudpaw.EnemyObject.Idol;
using Mudpaw.EnemyObject.Thicket;
using Mudpaw.Spikes;

namespace Mudpaw.Hazards;

/// <summary>The templates that a location's hazard table can name, by the name it gives them.</summary>
public static class HazardTemplates
{
    public const string Spikes = "spikes";
    public const string Thicket = "thicket";
    public const string DangerDoor = "danger-door";
    public const string SlidingBlock = "sliding-block";
    public const string LoopingBlock = "looping-block";

    private static readonly Dictionary<string, Func<Template>> ByName = new()
    {
        [IdolTemplates.SplitterName] = () => IdolTemplates.Splitter,
        [IdolTemplates.TurretName] = () => IdolTemplates.Turret,
        [IdolTemplates.PoisonerName] = () => IdolTemplates.Poisoner,
        [Spikes] = () => SpikesTemplate.Strip,
        [Thicket] = () => ThicketTemplate.Bush,
        [DangerDoor] = () => DangerDoorTemplate.Jaws,
        [SlidingBlock] = () => MoveBlockTemplates.Sliding,
        [LoopingBlock] = () => MoveBlockTemplates.Looping,
    };

    public static Template Named(string name) =>
        ByName.GetValueOrDefault(name)?.Invoke() ?? throw new InvalidDataException($"There is no hazard template \"{name}\".");
}
