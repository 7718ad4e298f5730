namespace Mudpaw.Platform;

/// <summary>
/// The light across a soft hole, from its centre to its rim, running straight from stop to stop. Beyond the rim there is
/// none.
/// </summary>
public sealed class SoftEdge
{
    /// <summary>Enough steps of the square of the share that a table of them cannot be told from the stops.</summary>
    private const int TableSteps = 512;

    private readonly EdgeStop[] stops;
    private readonly float[] bySquare = new float[TableSteps + 2];

    public SoftEdge(IReadOnlyList<EdgeStop> stops)
    {
        if (stops.Count == 0)
            throw new ArgumentException("A soft edge needs at least one stop.", nameof(stops));

        this.stops = [.. stops.OrderBy(static stop => stop.At)];
        FullUntil = this.stops.TakeWhile(static stop => stop.Light >= 1).Select(static stop => stop.At).DefaultIfEmpty()
            .Max();
        var dark = this.stops.Reverse().TakeWhile(static stop => stop.Light <= 0).Select(static stop => stop.At);
        DarkFrom = Math.Clamp(dark.DefaultIfEmpty(1).Min(), 0, 1);
        for (var i = 0; i <= TableSteps; i++)
            bySquare[i] = LightAt(MathF.Sqrt((float)i / TableSteps));
    }

    /// <summary>The share of the radius within which the light is full.</summary>
    public float FullUntil { get; }

    /// <summary>The share of the radius from which on there is no light.</summary>
    public float DarkFrom { get; }

    /// <summary>The light at a share of the radius, given as its square; quick, and spares a root.</summary>
    public float LightAtSquare(float shareSquared)
    {
        if (shareSquared >= 1)
            return 0;

        var place = shareSquared * TableSteps;
        var below = (int)place;
        return Maths.Lerp(bySquare[below], bySquare[below + 1], place - below);
    }

    public float LightAt(float share)
    {
        if (share >= 1)
            return 0;

        if (share <= stops[0].At)
            return Maths.Clamp01(stops[0].Light);

        for (var i = 1; i < stops.Length; i++)
        {
            var (before, after) = (stops[i - 1], stops[i]);
            if (share <= after.At)
                return Maths.Clamp01(Maths.Lerp(before.Light, after.Light, Maths.InverseLerp(before.At, after.At, share)));
        }

        return Maths.Clamp01(stops[^1].Light);
    }
}
