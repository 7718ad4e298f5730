using System.Xml.Serialization;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.Progression;

namespace Mudpaw.Dev;

/// <summary>
/// What the player has won and must keep, each piece once: awarded shelves, restored pyramid pieces, portal parts.
/// </summary>
internal sealed record Progress(IReadOnlySet<string> AwardedShelves, IReadOnlySet<string> RestoredPieces)
{
    private const int PortalParts = 10;

    public static Progress Now() => new(
        CollectionController.Existing?.ShelfStateses.Where(shelf => shelf.Value == ShelfStates.Awarded)
            .Select(shelf => shelf.Key).ToHashSet() ?? [],
        PyramidController.Existing?.RestoredParts.ToHashSet() ?? []);

    /// <summary>A restart may not take back a prize, which could then be won a second time.</summary>
    public string? LostSince(Progress earlier) =>
        earlier.AwardedShelves.Except(AwardedShelves).FirstOrDefault() is { } shelf
            ? $"The shelf {shelf} was awarded, and is not any more."
            : earlier.RestoredPieces.Except(RestoredPieces).FirstOrDefault() is { } piece
                ? $"The pyramid piece {piece} was restored, and is not any more."
                : null;

    /// <summary>Each open altar has restored its piece, and no piece is restored twice.</summary>
    public static IEnumerable<string> OfTheGame()
    {
        if (PyramidController.Existing is not { IsActive: true } pyramid)
            yield break;

        var pieces = pyramid.RestoredParts;
        if (pieces.Count != pieces.Distinct().Count())
            yield return $"A pyramid piece is restored twice: {string.Join(", ", pieces)}.";

        var altars = BoxesAndChestsController.Existing?.chests.OfType<AltarBehaviour>() ?? [];
        if (altars.FirstOrDefault(altar => !altar.IsClose() && !pieces.Contains($"{altar.index}")) is { } open)
            yield return $"The altar {open.index} is open, but its piece is not restored.";
    }

    /// <summary>Each world's portal parts are stored once: set, or carried, never both and never twice.</summary>
    public static IEnumerable<string> OfTheSave(SaveSql save)
    {
        var serializer = new XmlSerializer(typeof(DBDataPortal));
        var rows = save.Run(
            $"SELECT ObjectValue FROM DBParametrData WHERE paramid = {SaveController.PORTAL_DATA} AND ObjectValue != ''");
        foreach (var xml in rows)
        {
            var portal = (DBDataPortal)serializer.Deserialize(new StringReader(xml))!;
            string[] parts = [.. portal.COLLECTED_PARTS_PARAM_ID, .. portal.PARTS_IN_BAG_PARAM_ID];
            if (parts.Length != parts.Distinct().Count() || parts.Length > PortalParts)
                yield return $"A portal's parts are stored more than once: {string.Join(", ", parts)}.";
        }
    }
}
