/*
 * Receives wheel turns while the pointer is over its element or a descendant.
 */
namespace Mudpaw.Platform;

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
