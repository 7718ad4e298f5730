namespace Mudpaw.World;

/// <summary>The objects that a legend can ask for by name.</summary>
public static class TileObjects
{
    /// <summary>A map occupant's name, or else the id of a kind of find.</summary>
    public static ICanBeInTemplate? Find(string? name) =>
        name is null ? null : MapOccupants.Object(name) ?? FindCatalogue.Kind(name);
}
