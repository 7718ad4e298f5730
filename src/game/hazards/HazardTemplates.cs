namespace Mudpaw.Hazards;

/// <summary>
/// The names that a location's hazard table gives the game's own templates. Each kind of map occupant lists the
/// templates it answers to; this finds one by its name.
/// </summary>
public static class HazardTemplates
{
    public const string Spikes = "spikes";
    public const string Thicket = "thicket";
    public const string DangerDoor = "danger-door";
    public const string SlidingBlock = "sliding-block";
    public const string LoopingBlock = "looping-block";

    public static Template Named(string name) =>
        MapOccupants.TemplateNamed(name) ?? throw new InvalidDataException($"There is no hazard template \"{name}\".");
}
