namespace Mudpaw.Presentation;

/// <summary>
/// The looping sounds that fell silent because the dog went far away. They are filed by where they are and leave the
/// frame lists, so that a map full of crackling torches costs a frame only those near the dog.
/// </summary>
internal static class DistantSounds
{
    private const float CellSize = 8;

    /// <summary>How far a silent sound may have moved since it was filed, as a torch settling in its fall.</summary>
    private const float Drift = 2;

    private static readonly Dictionary<(int X, int Y), List<RangedSource>> Cells = [];
    private static readonly List<RangedSource> Woken = [];

    /// <summary>The largest distance at which any filed sound comes back.</summary>
    private static float reach;

    /// <summary>Lives in the scene of the sounds it watches, and goes with it.</summary>
    private static DistantSoundsWatch? watch;

    public static void Add(RangedSource sound, float comesBackWithin)
    {
        Remove(sound);
        var cell = CellAt(sound.Position);
        (Cells.TryGetValue(cell, out var bucket) ? bucket : Cells[cell] = []).Add(sound);
        sound.FiledCell = cell;
        reach = Math.Max(reach, comesBackWithin + Drift);
        if (!watch.Exists())
            watch = Stage.Spawn(new SceneObject(nameof(DistantSounds))).Add(new DistantSoundsWatch());
    }

    public static void Remove(RangedSource sound)
    {
        if (sound.FiledCell is { } cell && Cells.TryGetValue(cell, out var bucket))
            bucket.Remove(sound);

        sound.FiledCell = null;
    }

    /// <summary>Puts back on the frame lists every sound that may be within hearing again; each judges for itself.</summary>
    public static void WakeNear(Vector2 listener)
    {
        var (first, last) = (CellAt(listener - new Vector2(reach)), CellAt(listener + new Vector2(reach)));
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                if (!Cells.TryGetValue((x, y), out var bucket))
                    continue;

                foreach (var sound in bucket)
                {
                    if (Vector2.Distance(sound.Position, listener) <= reach)
                        Woken.Add(sound);
                }
            }
        }

        foreach (var sound in Woken)
        {
            Remove(sound);
            sound.Listen();
        }

        Woken.Clear();
    }

    private static (int X, int Y) CellAt(Vector2 point) =>
        (Maths.FloorToInt(point.X / CellSize), Maths.FloorToInt(point.Y / CellSize));
}
