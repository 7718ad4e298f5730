namespace Mudpaw.World;

/// <summary>The objects that a legend can ask for by name.</summary>
public static class TileObjects
{
    private static readonly Dictionary<string, Func<ICanBeInTemplate>> ByName = new()
    {
        // TODO(hazards): enemies, idols, moving blocks, thickets, spikes, gates and tunnels
    };

    /// <summary>Any other name is the id of a kind of find.</summary>
    public static ICanBeInTemplate? Find(string? name) =>
        name is null ? null : ByName.GetValueOrDefault(name)?.Invoke() ?? FindCatalogue.Kind(name);
}
