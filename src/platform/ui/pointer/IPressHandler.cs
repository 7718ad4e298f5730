namespace Mudpaw.Platform;

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>The button went up, wherever the pointer is, or something further up has begun to drag.</summary>
    void OnRelease(PointerEvent pointer)
    {
    }
}
