/*
 * Receives a click when press and release find the same target.
 */
namespace Mudpaw.Platform;

public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}
