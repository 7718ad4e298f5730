using Mudpaw.Dev;

namespace Mudpaw.Tests.Journeys;

/// <summary>The cells round a place as signs, like those of the map's room drawings, to show where the dog got stuck.</summary>
internal static class MapPicture
{
    public static string Around(Cell middle, int reach = 7) => CellPicture.Around(middle, reach);
}
