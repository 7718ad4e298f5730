namespace Mudpaw.Economy;

/// <summary>The daily chest's HUD sticker, which a click marks and unmarks.</summary>
public sealed class DailyBonusSticker : ElementComponent
{
    public bool isCursor { get; private set; }

    // TODO(tutorial): StickerTutorial.OnOpen once marked, and StickerTutorial.OnClose when the sticker is hidden
    public void Click() => isCursor = !isCursor;
}
