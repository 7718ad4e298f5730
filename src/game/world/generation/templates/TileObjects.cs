namespace Mudpaw.World;

/// <summary>The objects that a legend can ask for by name.</summary>
public static class TileObjects
{
    private static readonly Dictionary<string, Func<ICanBeInTemplate>> ByName = new()
    {
        // TODO(hazards): enemies, idols, moving blocks, thickets, spikes, gates and tunnels
    };

    // TODO(items): any other name is the id of a LocationItemData
    public static ICanBeInTemplate? Find(string? name) => name is null ? null : ByName[name]();
}
