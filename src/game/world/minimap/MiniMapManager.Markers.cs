namespace Mudpaw.World;

public sealed partial class MiniMapManager
{
    /// <summary>The side of a square of the map whose markers show or hide together, in cells.</summary>
    private const int ChunkCells = 8;

    private const int FarthestChunk = 1 << 20;

    private readonly Dictionary<(int X, int Y), List<Image>> markerChunks = [];
    private readonly Dictionary<Image, (int X, int Y)> chunkOfMarker = [];

    /// <summary>
    /// The chunk around which markers are showing: the panel sees only a few cells each way, and a deep map holds far
    /// more markers than that, which the interface would otherwise go through every frame. Null while all show.
    /// </summary>
    private (int X, int Y)? shownAround;

    /// <summary>The chunk of a place; a place read from a damaged save may be far off, and is held back.</summary>
    private static (int X, int Y) ChunkOf(Vector2 world) => (ChunkOf(world.X), ChunkOf(world.Y));

    private static int ChunkOf(float coordinate) =>
        (int)Math.Clamp(MathF.Floor(coordinate / ChunkCells), -FarthestChunk, FarthestChunk);

    private static bool IsNear((int X, int Y) chunk, (int X, int Y) centre) =>
        Math.Abs(chunk.X - centre.X) <= 1 && Math.Abs(chunk.Y - centre.Y) <= 1;

    private void FileMarker(Image marker, Vector2 world)
    {
        var chunk = ChunkOf(world);
        if (chunkOfMarker.TryGetValue(marker, out var old) && old != chunk)
            markerChunks[old].Remove(marker);

        if (old != chunk || !chunkOfMarker.ContainsKey(marker))
            (markerChunks.TryGetValue(chunk, out var list) ? list : markerChunks[chunk] = []).Add(marker);

        chunkOfMarker[marker] = chunk;
        marker.Object.Active = shownAround is not { } centre || IsNear(chunk, centre);
    }

    private void UnfileMarker(Image marker)
    {
        if (chunkOfMarker.Remove(marker, out var chunk))
            markerChunks[chunk].Remove(marker);
    }

    /// <summary>The whole map's window shows every marker; the panel only those near the dog.</summary>
    private void ShowMarkersAround(Vector2? dog)
    {
        var centre = dog is { } place ? ChunkOf(place) : ((int X, int Y)?)null;
        if (centre == shownAround)
            return;

        if (shownAround is null || centre is null)
        {
            foreach (var (marker, chunk) in chunkOfMarker)
                marker.Object.Active = centre is not { } around || IsNear(chunk, around);
        }
        else
        {
            SetAround(shownAround.Value, false);
            SetAround(centre.Value, true);
        }

        shownAround = centre;
    }

    private void SetAround((int X, int Y) centre, bool active)
    {
        for (var y = centre.Y - 1; y <= centre.Y + 1; y++)
        {
            for (var x = centre.X - 1; x <= centre.X + 1; x++)
            {
                if (markerChunks.TryGetValue((x, y), out var markers))
                    markers.ForEach(marker => marker.Object.Active = active);
            }
        }
    }
}
