namespace Mudpaw.Platform;

public interface IDropHandler : IPointerHandler
{
    /// <summary><see cref="PointerEvent.Dragged"/> was let go over this element.</summary>
    void OnDrop(PointerEvent pointer);
}
