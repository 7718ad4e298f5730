namespace Mudpaw.Economy;

/// <summary>The daily chest's HUD sticker, which a click marks and unmarks. Marked, it shows the way to the chest.</summary>
public sealed class DailyBonusSticker : ElementComponent
{
    private StickerTutorial? stickerTutorial;

    public bool isCursor { get; private set; }

    public void Click()
    {
        isCursor = !isCursor;
        if (isCursor)
            stickerTutorial?.OnOpen();
    }

    protected override void OnStart() => stickerTutorial = Object.Find<StickerTutorial>();

    protected override void OnDisable() => stickerTutorial?.OnClose();
}
