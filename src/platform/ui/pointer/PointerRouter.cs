namespace Mudpaw.Platform;

/// <summary>Turns what the mouse did into events for the elements under it.</summary>
public static class PointerRouter
{
    private static readonly List<SceneObject> Hovered = [];
    private static readonly List<(Rect Area, double Until)> Shields = [];
    private static PointerEvent pointer;
    private static SceneObject? pressed;
    private static SceneObject? draggable;
    private static bool hasAppeared;

    /// <summary>How many pixels a press may wander before it becomes a drag.</summary>
    public static float DragThreshold { get; set; } = 8;

    /// <summary>The element under the pointer, if any takes it.</summary>
    public static Element? Over => pointer.Over;

    /// <summary>
    /// For a while, a press inside a screen area reaches nothing. Something there has just gone by itself, and a
    /// press aimed at it must not land on what lay beneath.
    /// </summary>
    /// <param name="screenArea">The area, in screen pixels.</param>
    /// <param name="seconds">How long, in real time.</param>
    public static void Shield(Rect screenArea, float seconds) => Shields.Add((screenArea, Clock.RealSeconds + seconds));

    internal static void Route()
    {
        if (!hasAppeared && Input.PointerInputs.Count == 0)
            return;

        hasAppeared = true;
        Canvases.Settle();
        foreach (var input in Input.PointerInputs)
            Handle(input);

        // Things also move, appear and vanish under a pointer that lies still.
        if (Input.PointerInputs.Count == 0)
            MoveTo(pointer.Position);
    }

    private static void Handle(PointerInput input)
    {
        MoveTo(input.Position);
        switch (input.Action)
        {
            case PointerAction.Press:
                Press();
                break;
            case PointerAction.Release:
                Release();
                break;
            case PointerAction.Wheel:
                pointer = pointer with { Wheel = input.Wheel };
                Send<IWheelHandler>(HitTest.Nearest<IWheelHandler>(Over), static (h, e) => h.OnWheel(e));
                break;
        }
    }

    private static void MoveTo(Vector2 position)
    {
        var delta = position - pointer.Position;
        pointer = pointer with { Position = position, Delta = delta, Wheel = 0, Over = Canvases.ElementAt(position) };
        UpdateHover();
        if (draggable is null || delta == Vector2.Zero)
            return;

        if (pointer.Dragged is null && Vector2.Distance(position, pointer.PressPosition) >= DragThreshold)
            BeginDrag();

        Send<IDragHandler>(pointer.Dragged, static (h, e) => h.OnDrag(e));
    }

    private static void UpdateHover()
    {
        for (var i = Hovered.Count - 1; i >= 0; i--)
        {
            if (Over?.IsWithin(Hovered[i]) == true)
                continue;

            Send<IHoverHandler>(Hovered[i], static (h, e) => h.OnPointerLeave(e));
            Hovered.RemoveAt(i);
        }

        for (SceneObject? node = Over; node is not null; node = node.Parent)
        {
            if (!HitTest.Has<IHoverHandler>(node) || Hovered.Contains(node))
                continue;

            Hovered.Add(node);
            Send<IHoverHandler>(node, static (h, e) => h.OnPointerEnter(e));
        }
    }

    private static void Press()
    {
        // A release can get lost outside the window; what it would have ended must not stay held.
        LetGo();
        EndDrag();

        pointer = pointer with { PressPosition = pointer.Position, Camera = Over?.FindAbove<Canvas>()?.Viewer };
        if (IsShielded(pointer.Position))
            return;

        pressed = PressTarget();
        draggable = HitTest.Nearest<IDragHandler>(Over);
        Send<IPressHandler>(pressed, static (h, e) => h.OnPress(e));
    }

    private static void BeginDrag()
    {
        pointer = pointer with { Dragged = draggable };
        Send<IDragHandler>(draggable, static (h, e) => h.OnDragBegin(e));

        // Scrolling a list by one of its buttons is no click on that button.
        if (pressed != draggable)
            LetGo();
    }

    private static void Release()
    {
        var clicked = pressed == PressTarget() ? HitTest.Nearest<IClickHandler>(pressed) : null;
        LetGo();
        Send<IClickHandler>(clicked, static (h, e) => h.OnClick(e));
        if (pointer.Dragged is not null)
            Send<IDropHandler>(HitTest.Nearest<IDropHandler>(Over), static (h, e) => h.OnDrop(e));

        EndDrag();
    }

    private static void LetGo()
    {
        Send<IPressHandler>(pressed, static (h, e) => h.OnRelease(e));
        pressed = null;
    }

    private static void EndDrag()
    {
        Send<IDragHandler>(pointer.Dragged, static (h, e) => h.OnDragEnd(e));
        pointer = pointer with { Dragged = null };
        draggable = null;
    }

    private static bool IsShielded(Vector2 position)
    {
        Shields.RemoveAll(shield => shield.Until <= Clock.RealSeconds);
        return Shields.Exists(shield => shield.Area.Contains(position));
    }

    private static SceneObject? PressTarget()
    {
        SceneObject? node = Over;
        while (node is not null && !HitTest.Has<IPressHandler>(node) && !HitTest.Has<IClickHandler>(node))
            node = node.Parent;

        return node;
    }

    private static void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsLive: true } and T handler)
                EngineLog.Guard((call, handler), static sent => sent.call(sent.handler, pointer));
        }
    }
}
