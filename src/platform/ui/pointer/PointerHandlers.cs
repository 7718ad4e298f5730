namespace Mudpaw.Platform;

/// <summary>
/// A component that makes its element take the pointer. Each kind of event goes to the nearest element at or above
/// the one that was hit that has an enabled handler for it, in the order press, begin drag, drag, release, click,
/// drop, end drag.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>The button went up, wherever the pointer is, or something further up has begun to drag.</summary>
    void OnRelease(PointerEvent pointer)
    {
    }
}

public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnDragBegin(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer)
    {
    }

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

public interface IDropHandler : IPointerHandler
{
    /// <summary><see cref="PointerEvent.Dragged"/> was let go over this element.</summary>
    void OnDrop(PointerEvent pointer);
}

public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerLeave(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
