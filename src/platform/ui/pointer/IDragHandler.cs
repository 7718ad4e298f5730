/*
 * Receives a drag once a press has wandered PointerRouter.DragThreshold pixels; each step is
 * optional.
 */
namespace Mudpaw.Platform;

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
