namespace Mudpaw.UI;

/// <summary>An invisible area that stops the pointer.</summary>
public sealed class EmptyUIElement : ElementComponent
{
    protected override void OnAttached() => Element.BlocksPointer = true;
}
