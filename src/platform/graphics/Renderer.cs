/*
 * Visuals report changes through Requeue, and nothing is refiled until the next Render. That files
 * the queued visuals in the grid, lets each camera, lowest depth first, collect, sort and draw
 * what it sees, and only then tells listeners what came into view or left it. All state is static
 * and shared, and Seen is scratch space refilled for each camera.
 */
namespace Mudpaw.Platform;

/// <summary>Turns what the cameras see into the frame's draw list.</summary>
public static class Renderer
{
    private static readonly List<Camera> Cameras = [];
    private static readonly VisualGrid Grid = new();
    private static readonly List<Visual> Changed = [];
    private static readonly List<Visual> Seen = [];
    private static readonly List<Visual> InView = [];
    private static long serial;

    /// <summary>The picture of the last frame.</summary>
    public static DrawList Frame { get; } = new();

    /// <summary>The camera that shows the world; of several, the one enabled last or drawn on top.</summary>
    internal static Camera? WorldCamera => Cameras.FindLast(static camera => camera.ShowsWorld);

    internal static long NextSerial() => serial++;

    internal static void Add(Camera camera) => Cameras.Add(camera);

    internal static void Remove(Camera camera) => Cameras.Remove(camera);

    internal static void Requeue(Visual visual)
    {
        // The flag keeps a visual in the list once, however often it changes before the next
        // Render.
        if (!visual.IsQueued)
            Changed.Add(visual);

        visual.IsQueued = true;
    }

    internal static void Render()
    {
        FileChanged();
        Frame.Reset();
        Cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var camera in Cameras)
            Draw(camera);

        SendViewNotices();
    }

    private static void FileChanged()
    {
        // Count is read anew each time and the flag is cleared before filing, so a visual requeued
        // meanwhile is still handled in this pass.
        for (var i = 0; i < Changed.Count; i++)
        {
            var visual = Changed[i];
            visual.IsQueued = false;
            // A visual that an ancestor draws stays out of the grid, or it would be drawn twice.
            if (visual.IsLive && !IsDrawnByAncestor(visual))
                Grid.Place(visual);
            else
                VisualGrid.Remove(visual);
        }

        Changed.Clear();
    }

    private static bool IsDrawnByAncestor(Visual visual)
    {
        for (var above = visual.Object.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<Visual>() is { DrawsDescendants: true })
                return true;
        }

        return false;
    }

    private static void Draw(Camera camera)
    {
        if (camera.Background is { } background)
        {
            // A background starts the picture over, dropping what cameras of lower depth drew; the
            // visuals they saw still count as seen.
            Frame.Reset();
            Frame.Fill(background);
        }

        Seen.Clear();
        Grid.Collect(camera, Seen);
        Seen.Sort(BackToFront);
        Frame.WorldToScreen = camera.ToScreen;
        foreach (var visual in Seen)
        {
            // Must run before the stamp below: it adds a newly seen visual once, even if several
            // cameras see it.
            if (!visual.IsInView && visual.LastSeenFrame != Clock.Frame)
                InView.Add(visual);

            visual.LastSeenFrame = Clock.Frame;
            EngineLog.Guard(visual, static drawn => drawn.Draw(Frame));
        }

        if (camera.Blurs)
            Frame.Blur();
    }

    /// <summary>
    /// The serial settles ties, which List.Sort alone would leave in no fixed order.
    /// </summary>
    private static int BackToFront(Visual a, Visual b) =>
        a.SortingLayer != b.SortingLayer ? a.SortingLayer.CompareTo(b.SortingLayer)
        : a.Order != b.Order ? a.Order.CompareTo(b.Order)
        : a.Serial.CompareTo(b.Serial);

    private static void SendViewNotices()
    {
        foreach (var visual in InView)
        {
            // InView holds last frame's visuals and the newly seen ones, so a stale stamp means
            // the visual has left every camera.
            var seen = visual.LastSeenFrame == Clock.Frame;
            if (seen == visual.IsInView)
                continue;

            visual.IsInView = seen;
            Notify(visual.Object.Components, seen);
        }

        InView.RemoveAll(static visual => !visual.IsInView);
    }

    private static void Notify(IReadOnlyList<Component> components, bool seen)
    {
        // An index, not an enumerator, lets a listener add or remove components while being told.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IViewListener listener and Component { IsDestroyed: false })
                EngineLog.Guard(listener, seen ? static l => l.OnEnteredView() : static l => l.OnLeftView());
        }
    }
}
