namespace Mudpaw.UI;

/// <summary>Tints a picture while the button on its object is held.</summary>
public sealed class ButtonPressSpriteTint(Visual _sprite, Color _pressedColor) : Component, IPressHandler
{
    private Color _defaultColor;

    public void OnPress(PointerEvent pointer) => _sprite.Color = _pressedColor;

    public void OnRelease(PointerEvent pointer) => _sprite.Color = _defaultColor;

    protected override void OnWake() => _defaultColor = _sprite.Color;
}
