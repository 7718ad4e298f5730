/*
 * Lets one static pair of callbacks, raised around a joystick drag, switch pointer input on many
 * canvases. Subclasses change what is switched by overriding TakePointer.
 */
namespace Mudpaw.Core;

/// <summary>Makes its canvas ignore the pointer while the joystick is held.</summary>
public class CanvasDisabler : Component
{
    public static Action? onStartDrag { get; set; }

    public static Action? onEndDrag { get; set; }

    protected virtual void TakePointer(bool takes) => Object.Get<Canvas>().TakesPointer = takes;

    protected override void OnStart()
    {
        onStartDrag += Ignore;
        onEndDrag += Listen;
    }

    protected override void OnDestroy()
    {
        // The static delegates outlive the scene, so they would keep calling a destroyed
        // component.
        onStartDrag -= Ignore;
        onEndDrag -= Listen;
    }

    private void Ignore() => TakePointer(false);

    private void Listen() => TakePointer(true);
}
