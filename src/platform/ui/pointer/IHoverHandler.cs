/*
 * Learns when the pointer enters or leaves an element, descendants included.
 */
namespace Mudpaw.Platform;

public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerLeave(PointerEvent pointer);
}
