namespace Mudpaw.Platform;

/// <summary>Where the grid has filed a visual, and the world area it had then.</summary>
internal readonly record struct GridEntry(List<Visual>? Bucket, Rect? Bounds);

/// <summary>Files visuals by where they are, so that a frame looks only at those near the view.</summary>
internal sealed class VisualGrid
{
    private const float CellSize = 4;

    /// <summary>A visual is filed under its centre alone, so it may reach this far out of its cell.</summary>
    private const float Reach = 1.5f;

    private readonly Dictionary<(int X, int Y), List<Visual>> cells = [];
    private readonly List<Visual> large = [];

    public void Place(Visual visual)
    {
        var toWorld = visual.Object.ToWorld;
        var bounds = visual.LocalBounds?.Transformed(toWorld);
        var bucket = bounds is { Width: <= 2 * Reach, Height: <= 2 * Reach } small ? BucketAt(small.Center) : large;
        if (bucket != visual.Entry.Bucket)
        {
            Remove(visual);
            bucket.Add(visual);
        }

        visual.Entry = new GridEntry(bucket, bounds);
    }

    public static void Remove(Visual visual)
    {
        visual.Entry.Bucket?.Remove(visual);
        visual.Entry = default;
    }

    public void Collect(Camera camera, List<Visual> seen)
    {
        var view = camera.View;
        Collect(large, camera, view, seen);
        if (!camera.ShowsWorld)
            return;

        var near = view.Grown(Reach);
        var (first, last) = (CellAt(near.Min), CellAt(near.Max));
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                if (cells.TryGetValue((x, y), out var bucket))
                    Collect(bucket, camera, view, seen);
            }
        }
    }

    private static void Collect(List<Visual> bucket, Camera camera, Rect view, List<Visual> seen)
    {
        foreach (var visual in bucket)
        {
            if (visual.Entry.Bounds?.Overlaps(view) != false && visual.IsShownBy(camera))
                seen.Add(visual);
        }
    }

    private static (int X, int Y) CellAt(Vector2 point) =>
        (Maths.FloorToInt(point.X / CellSize), Maths.FloorToInt(point.Y / CellSize));

    private List<Visual> BucketAt(Vector2 point)
    {
        var cell = CellAt(point);
        return cells.TryGetValue(cell, out var bucket) ? bucket : cells[cell] = [];
    }
}
