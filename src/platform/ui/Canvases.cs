namespace Mudpaw.Platform;

/// <summary>All canvases that have woken.</summary>
public static class Canvases
{
    private static readonly List<Canvas> All = [];

    /// <summary>The frontmost element that would take the pointer at a place on the screen.</summary>
    public static Element? ElementAt(Vector2 screenPoint)
    {
        (Canvas Canvas, Element Element)? best = null;
        foreach (var canvas in All)
        {
            if (canvas is not { IsLive: true, Outer: null, Viewer: { IsLive: true } camera })
                continue;

            if (best is { } front && !IsInFront(canvas, front.Canvas))
                continue;

            if (HitTest.Find(canvas.Object, camera.ScreenToWorld(screenPoint)) is { } element)
                best = (canvas, element);
        }

        return best?.Element;
    }

    internal static void Add(Canvas canvas) => All.Add(canvas);

    internal static void Remove(Canvas canvas) => All.Remove(canvas);

    /// <summary>Brings every canvas to its camera and every layout up to date.</summary>
    internal static void Settle()
    {
        foreach (var canvas in All)
            canvas.FollowCamera();

        Layouts.Apply();
    }

    private static bool IsInFront(Canvas a, Canvas b) => RankOf(a).CompareTo(RankOf(b)) > 0;

    private static (float, int, int, long) RankOf(Canvas canvas) =>
        (canvas.Viewer!.Depth, canvas.SortingLayer, canvas.Order, canvas.Serial);
}
