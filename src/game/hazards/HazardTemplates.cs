namespace Mudpaw.Hazards;

/// <summary>The templates that a location's hazard table can name, by the name it gives them.</summary>
public static class HazardTemplates
{
    private static readonly Dictionary<string, Func<Template>> ByName = new()
    {
        ["moveBlock"] = () => MoveBlockTemplates.Sliding,
        ["moveRoundBlock"] = () => MoveBlockTemplates.Looping,
    };

    public static Template Named(string name) =>
        ByName.GetValueOrDefault(name)?.Invoke() ?? throw new InvalidDataException($"There is no hazard template \"{name}\".");
}
