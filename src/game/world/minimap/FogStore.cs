/*
 * Keeps the explored cells of one location in memory as packed integers and mirrors them to the
 * preferences. The constructor loads the chunks, or writes zeros and a started key for a location
 * without one. Uncover changes memory and queues the chunk, and Save later drains that queue, so a
 * change is not stored until Save reaches it. MiniMapManager calls Save every frame without a
 * flush, which spreads the writes out, and with one when the application pauses.
 */
namespace Mudpaw.World;

/// <summary>The cells that the dog has seen: a bit for each, in chunks of 8 × 4 in the preferences.</summary>
public sealed class FogStore
{
    public const string StartedKeyPrefix = "mini_map_fog_init";
    public const string MINI_MAP_FOG_PLAYEEPREFS = "mmf";

    private const int ChunkWidth = 8;
    private const int ChunkHeight = 4;

    private readonly int level;
    private readonly int width;
    private readonly int height;
    private readonly int[,] chunks;
    private readonly Queue<(int I, int J)> saveQueue = [];

    /// <summary>Reads a location's fog, or starts it at the first visit.</summary>
    public FogStore(int level, int width, int height)
    {
        (this.level, this.width, this.height) = (level, width, height);
        // Rounds up so that a partial chunk at the edge has a place: 20 × 9 cells need 3 × 3
        // chunks.
        chunks = new int[(width + ChunkWidth - 1) / ChunkWidth, (height + ChunkHeight - 1) / ChunkHeight];

        var startedKey = FormattableString.Invariant($"{StartedKeyPrefix}{level}");
        var isStarted = Preferences.Has(startedKey);
        for (var i = 0; i < chunks.GetLength(0); i++)
        {
            for (var j = 0; j < chunks.GetLength(1); j++)
            {
                if (isStarted)
                    chunks[i, j] = Preferences.GetInt(KeyOf(i, j));
                else
                    Preferences.Set(KeyOf(i, j), 0);
            }
        }

        if (isStarted)
            return;

        // Set after the zeros, since this key makes the next visit read the chunks instead of
        // resetting them.
        Preferences.Set(startedKey, 1);
        Preferences.Flush();
    }

    public bool IsUncovered(int x, int row) =>
        IsInside(x, row) && (chunks[x / ChunkWidth, row / ChunkHeight] & BitOf(x, row)) != 0;

    /// <returns>Whether the cell was still covered.</returns>
    public bool Uncover(int x, int row)
    {
        if (!IsInside(x, row) || IsUncovered(x, row))
            return false;

        var (i, j) = (x / ChunkWidth, row / ChunkHeight);
        chunks[i, j] |= BitOf(x, row);
        // A chunk waits in the queue once however many of its cells change, because Save reads its
        // value only when writing it.
        if (!saveQueue.Contains((i, j)))
            saveQueue.Enqueue((i, j));

        return true;
    }

    /// <summary>Writes one changed chunk; with <paramref name="flush"/> all of them, through to the disk.</summary>
    public void Save(bool flush)
    {
        while (saveQueue.TryDequeue(out var chunk))
        {
            Preferences.Set(KeyOf(chunk.I, chunk.J), chunks[chunk.I, chunk.J]);
            if (!flush)
                break;
        }

        // Flushes even with an empty queue, as earlier calls may have set values without flushing
        // them.
        if (flush)
            Preferences.Flush();
    }

    /// <summary>
    /// Cell (10, 5) is in chunk (1, 1) with bit 2 + 8 × 1 = 10. The last cell of a chunk takes bit
    /// 31, the sign, so a test must compare with 0 by inequality, not by greater than.
    /// </summary>
    private static int BitOf(int x, int row) => 1 << (x % ChunkWidth + ChunkWidth * (row % ChunkHeight));

    private bool IsInside(int x, int row) => x >= 0 && x < width && row >= 0 && row < height;

    private string KeyOf(int i, int j) => FormattableString.Invariant($"{MINI_MAP_FOG_PLAYEEPREFS}{level}__{i}_{j}");
}
