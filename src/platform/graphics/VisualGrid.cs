namespace Mudpaw.Platform;

/// <summary>Where the grid has filed a visual, and the world area it had then.</summary>
internal readonly record struct GridEntry(List<Visual>? Bucket, Rect? Bounds);

/// <summary>
/// Files visuals by where they are, so that a frame looks only at those near the view. Small ones go in fine cells,
/// pieces of scenery such as the walls along a deep map in coarse ones, and only what is larger still, or has no
/// bounds, is looked at every frame.
/// </summary>
internal sealed class VisualGrid
{
    private readonly Tier fine = new(cellSize: 4, reach: 1.5f);
    private readonly Tier coarse = new(cellSize: 32, reach: 16);
    private readonly List<Visual> large = [];

    public void Place(Visual visual)
    {
        var toWorld = visual.Object.ToWorld;
        var bounds = visual.LocalBounds?.Transformed(toWorld);
        var bucket = fine.BucketFor(bounds) ?? coarse.BucketFor(bounds) ?? large;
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

        coarse.Collect(camera, view, seen);
        fine.Collect(camera, view, seen);
    }

    private static void Collect(List<Visual> bucket, Camera camera, Rect view, List<Visual> seen)
    {
        foreach (var visual in bucket)
        {
            if (visual.Entry.Bounds?.Overlaps(view) != false && visual.IsShownBy(camera))
                seen.Add(visual);
        }
    }

    /// <summary>Cells of one size; a visual is filed under its centre alone, and may reach this far out.</summary>
    private sealed class Tier(float cellSize, float reach)
    {
        private readonly Dictionary<(int X, int Y), List<Visual>> cells = [];

        public List<Visual>? BucketFor(Rect? bounds) =>
            bounds is { Width: var width, Height: var height } area && width <= 2 * reach && height <= 2 * reach
                ? BucketAt(area.Center)
                : null;

        public void Collect(Camera camera, Rect view, List<Visual> seen)
        {
            var near = view.Grown(reach);
            var (first, last) = (CellAt(near.Min), CellAt(near.Max));
            for (var y = first.Y; y <= last.Y; y++)
            {
                for (var x = first.X; x <= last.X; x++)
                {
                    if (cells.TryGetValue((x, y), out var bucket))
                        VisualGrid.Collect(bucket, camera, view, seen);
                }
            }
        }

        private (int X, int Y) CellAt(Vector2 point) =>
            (Maths.FloorToInt(point.X / cellSize), Maths.FloorToInt(point.Y / cellSize));

        private List<Visual> BucketAt(Vector2 point)
        {
            var cell = CellAt(point);
            return cells.TryGetValue(cell, out var bucket) ? bucket : cells[cell] = [];
        }
    }
}
