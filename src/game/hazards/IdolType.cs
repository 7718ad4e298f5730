namespace Mudpaw.Hazards;

/// <summary>The kinds of idol. Saved by number.</summary>
public enum IdolType
{
    poisoner,
    turret,
    splitter,
}
