namespace Mudpaw.Economy;

/// <summary>The roulette and the daily rewards of the game scene.</summary>
public static class RewardsSetup
{
    private const float StickerX = 24 + 60 + 4 * 127;
    private const float StickerY = -24 - 60;

    public static SceneObject Build(InterfaceController ui)
    {
        var root = new SceneObject("Rewards");
        ui.AddWindow(new RollWindowController
        {
            AwardScreen = Overlay.AddTo(ui.Alerts, new RollAwardScreen()),
        });
        var tuning = Assets.Data<RouletteTuning>("main/tuning/roulette");
        var sticker = RouletteSticker.AddTo(ui.TopBar, StickerX, StickerY);
        root.AddChild("Roulette").Add(new RollController(tuning, sticker));
        return root;
    }
}
