namespace Mudpaw.Core;

/// <summary>Makes a group of elements ignore the pointer while the joystick is held.</summary>
public sealed class CanvasGroupDisabler(ElementGroup group) : CanvasDisabler
{
    protected override void TakePointer(bool takes) => group.TakesPointer = takes;
}
