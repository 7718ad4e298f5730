namespace Mudpaw.World;

// The way home, lit on the map: the open cells that the dog has seen, from where it is up to a hole in the lawn.
public sealed partial class MiniMapManager
{
    /// <summary>The colour of the sky on the map, which the way leads to.</summary>
    private static readonly Color WayColor = Color.Hex("#9ddcf7");

    private PixelTexture? wayTexture;
    private List<(int X, int Row)> way = [];
    private (int X, int Row)? wayFrom;
    private bool isWayStale;

    /// <summary>The cells of the way up that the map shows now.</summary>
    public IReadOnlyList<(int X, int Row)> ShownWayUp => way;

    private void FollowWayUp(Vector2 dog)
    {
        (int X, int Row) cell = (Maths.RoundToInt(dog.X), -Maths.RoundToInt(dog.Y));
        if (wayTexture is null || (cell == wayFrom && !isWayStale))
            return;

        (wayFrom, isWayStale) = (cell, false);
        foreach (var (x, row) in way)
            Paint(wayTexture, x, row, Color.Clear);

        way = cell.Row > 0 ? WayUp.From(cell, IsKnownAndOpen) : [];
        foreach (var (x, row) in way)
            Paint(wayTexture, x, row, WayColor);

        wayTexture.Apply();
    }

    private bool IsKnownAndOpen(int x, int row) =>
        GetFogFlag(x, row) && MapController.getBC(x, row, true) is { IsEmpty: true };

    private PixelTexture PaintWayTexture()
    {
        way = [];
        wayFrom = null;
        return wayTexture = PaintMap(Color.Clear, static (_, _) => Color.Clear);
    }
}
