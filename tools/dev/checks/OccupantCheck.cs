using Mudpaw.Hazards;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// Whatever a map template's legend, a location's hazard table or the save names of the things in the map's cells
/// belongs to one kind of map occupant: a sign's object, a tile's template and a hazard template are among the
/// names that the kinds answer to, and each record of theirs has its table through exactly one kind.
/// </summary>
internal sealed class OccupantCheck : IContentCheck
{
    public IEnumerable<string> Faults() => LegendFaults().Concat(HazardTableFaults()).Concat(RecordFaults());

    /// <summary>A tile that a kind draws names one of the kinds' templates; any other, a kind's object or a find.</summary>
    private static IEnumerable<string> LegendFaults()
    {
        var drawnByKinds = MapOccupants.All.SelectMany(kind => kind.Tiles.Keys).ToHashSet();
        var finds = FindCheck.Catalogues().SelectMany(id => FindCatalogue.Get(id).Kinds).Select(kind => kind.Object.Name);
        var objects = MapOccupants.All.SelectMany(kind => kind.Objects.Keys).Concat(finds).ToHashSet();
        var templates = MapOccupants.All.SelectMany(kind => kind.Templates.Keys).ToHashSet();
        return
            from id in Assets.List("", ".json")
            where id.Contains("/templates/") && !id.EndsWith("/legend", StringComparison.Ordinal)
            from sign in Assets.Data<GenerateTemplate>(id).legend
            let names = drawnByKinds.Contains(sign.Value.typ) ? templates : objects
            where sign.Value.name is { } name && !names.Contains(name)
            select $"{id}: the sign \"{sign.Key}\" names \"{sign.Value.name}\", which no kind of map occupant has";
    }

    private static IEnumerable<string> HazardTableFaults() =>
        from id in Assets.List("", ".json")
        where Path.GetFileName(id).StartsWith("UniLocation_", StringComparison.Ordinal)
        from entry in Assets.Data<UniLocationData>(id).templateList
        where entry.templateName is { } name && !MapOccupants.All.Any(kind => kind.Templates.ContainsKey(name))
        select $"{id}: the {entry.type} template \"{entry.templateName}\" belongs to no kind of map occupant";

    /// <summary>The save keeps its own records in its folder; one elsewhere is a kind's, and has its table by it.</summary>
    private static IEnumerable<string> RecordFaults()
    {
        var listed = MapOccupants.All.SelectMany(kind => kind.Records.Select(record => record.GetType())).ToList();
        var records = typeof(MudpawGame).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(DBDataAbstract)) && !type.IsAbstract)
            .Where(type => type.Namespace != typeof(DBDataAbstract).Namespace);
        foreach (var record in records.Where(record => listed.Count(type => type == record) != 1))
            yield return $"{record.Name} is listed by {listed.Count(type => type == record)} kinds of map occupant, not one";
    }
}
