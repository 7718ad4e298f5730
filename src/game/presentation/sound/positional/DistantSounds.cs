namespace Mudpaw.Presentation;

/// <summary>
/// The looping sounds that fell silent because the dog went far away. They are filed by where they are and leave the
/// frame lists, so that a map full of crackling torches costs a frame only those near the dog.
/// </summary>
internal static class DistantSounds
{
    private const float CellSize = 8;
    private const int FarthestCell = 1 << 20;

    /// <summary>How far a silent sound may have moved since it was filed, as a torch settling in its fall.</summary>
    private const float Drift = 2;

    private static readonly Dictionary<(int X, int Y), List<RangedSource>> Cells = [];
    private static readonly List<RangedSource> Woken = [];

    /// <summary>The largest distance at which any filed sound comes back.</summary>
    private static float reach;

    /// <summary>Made when the first sound is filed.</summary>
    private static DistantSoundsWatch? watch;

    public static void Add(RangedSource sound, float comesBackWithin)
    {
        Remove(sound);
        var cell = CellAt(sound.Position);
        (Cells.TryGetValue(cell, out var bucket) ? bucket : Cells[cell] = []).Add(sound);
        sound.FiledCell = cell;
        reach = Math.Max(reach, comesBackWithin + Drift);
        if (!watch.Exists())
        {
            // Kept through every load, so that no sound is left filed with nobody to wake it.
            watch = Stage.Spawn(new SceneObject(nameof(DistantSounds))).Add(new DistantSoundsWatch());
            Stage.Keep(watch.Object);
        }
    }

    public static void Remove(RangedSource sound)
    {
        if (sound.FiledCell is { } cell && Cells.TryGetValue(cell, out var bucket))
            bucket.Remove(sound);

        sound.FiledCell = null;
    }

    /// <summary>Puts back on the frame lists each sound that may be in hearing again, to judge for itself.</summary>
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

    // Held well inside the range of int, so that a search about a place gone wild still ends.
    private static (int X, int Y) CellAt(Vector2 point) => (CellAt(point.X), CellAt(point.Y));

    private static int CellAt(float coordinate) =>
        (int)Math.Clamp(MathF.Floor(coordinate / CellSize), -FarthestCell, FarthestCell);
}
