using Mudpaw.Items;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// Saves and shelves know finds by their GUID text, so each is unique and written as a GUID formats to text. A
/// collection can only be completed if every one of its finds lies buried in some layer of its location.
/// </summary>
internal sealed class FindCheck : IContentCheck
{
    public IEnumerable<string> Faults() => GuidFaults().Concat(Catalogues().SelectMany(BuryingFaults));

    private static IEnumerable<string> GuidFaults()
    {
        var seen = new Dictionary<string, string>();
        foreach (var (catalogue, finds) in Catalogues().Select(id => (id, FindCatalogue.Get(id))))
        {
            var guids = finds.Collections.Select(collection => (collection.Name, collection.guid))
                .Concat(finds.Kinds.Select(kind => (kind.Object.Name, kind.ItemGUIDString)));
            foreach (var (name, guid) in guids)
            {
                if (!Guid.TryParse(guid, out var parsed) || parsed.ToString() != guid)
                    yield return $"{catalogue}: the GUID of \"{name}\" is not in lower-case GUID form";
                else if (seen.TryGetValue(guid, out var other))
                    yield return $"{catalogue}: \"{name}\" has the GUID of \"{other}\"";
                else
                    seen[guid] = name;
            }
        }
    }

    private static IEnumerable<string> BuryingFaults(string catalogue)
    {
        var layers = MainLocationsOf(catalogue).SelectMany(location => location.layers).ToList();
        if (layers.Count == 0)
            yield break;

        var buried = layers.SelectMany(layer => layer.items).ToList();
        foreach (var entry in buried.Where(entry => entry.count <= 0))
            yield return $"{catalogue}: a layer buries {entry.count} of \"{entry.find}\"";

        var kinds = FindCatalogue.Get(catalogue).Kinds.Where(kind => kind.collection is not null);
        foreach (var kind in kinds.Where(kind => !buried.Any(entry => entry.find == kind.Object.Name && entry.count > 0)))
            yield return $"{catalogue}: no layer buries \"{kind.Object.Name}\", so its collection can never be completed";
    }

    /// <summary>Each location's bundle holds its catalogue at its top, as "location1/finds".</summary>
    public static IEnumerable<string> Catalogues() => Assets.List("", ".json").Where(id => id.Split('/') is [_, "finds"]);

    private static IEnumerable<AbstractLocationData> MainLocationsOf(string catalogue) =>
        from id in Assets.List("", ".json")
        where Path.GetFileName(id).StartsWith("UniLocation_", StringComparison.Ordinal)
        let data = Assets.Data<UniLocationData>(id)
        where data.finds == catalogue
        from edition in data.locations
        where !edition.location.IsAdditiveLocation
        select edition.location;
}
