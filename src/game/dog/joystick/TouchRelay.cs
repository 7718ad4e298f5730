namespace Mudpaw.Dog;

/// <summary>Passes what the pointer does on its element to the joystick.</summary>
/// <param name="floats">A press brings the ring to the pointer.</param>
public abstract class TouchRelay(bool floats) : Component, IPressHandler, IDragHandler
{
    public void OnPress(PointerEvent pointer) => TouchBehaviour.Instance.OnPointerDown(pointer, floats);

    public void OnRelease(PointerEvent pointer) => TouchBehaviour.Instance.OnPointerUp();

    public void OnDragBegin(PointerEvent pointer) => TouchBehaviour.Instance.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => TouchBehaviour.Instance.OnDrag(pointer);

    public virtual void OnDragEnd(PointerEvent pointer)
    {
    }
}
