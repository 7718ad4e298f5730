namespace Mudpaw.Economy;

/// <summary>The roulette's HUD sticker: shown while balls are owned, with their number. Balls fly to it.</summary>
public sealed class RouletteSticker : CountSticker
{
    public static RouletteSticker AddTo(IPlaceable topBar, float x, float y) =>
        AddTo(topBar, new RouletteSticker(), "common/icons/roulette", x, y);

    /// <summary>Shown for a ball that flies to it, before the ball is counted.</summary>
    public SceneObject ShowForFlight()
    {
        Show(RollController.Instance.count);
        return Object;
    }
}
