namespace Mudpaw.World;

/// <summary>
/// The shape of a blast: a diamond for an odd range, a box for an even one, one row deeper than high.
/// </summary>
public static class BlastZone
{
    /// <summary>Offsets from the centre in world space, from the lowest row up and from left to right.</summary>
    public static IEnumerable<(int X, int Y)> Offsets(int range)
    {
        if (range <= 0)
            yield break;

        var reach = (range + 1) / 2;
        for (var y = -reach; y < reach; y++)
        {
            var halfWidth = int.IsOddInteger(range) ? reach - Math.Abs(y) : reach;
            for (var x = -halfWidth; x <= halfWidth; x++)
                yield return (x, y);
        }
    }
}
