namespace Mudpaw.UI;

/// <summary>Asks for the "new" arrow whenever its sticker appears.</summary>
public sealed class StickerArrowShow(StickerType _stickerType, Action<StickerType, bool> _visibleArrow) : Component
{
    protected override void OnEnable() => _visibleArrow(_stickerType, true);
}
