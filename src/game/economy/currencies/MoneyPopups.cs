namespace Mudpaw.Economy;

/// <summary>
/// Sums of gold that rise over the dog and fade. Gold is taken without a word, by the meal that comes by itself, so
/// the sum stands for a while after it has risen: long enough to be read by a player who looked elsewhere.
/// </summary>
public sealed class MoneyPopups : Component
{
    private const float RiseSeconds = 1.2f;
    private const float ShownSeconds = 5;
    private const float FadeSeconds = 1;
    private const float TextSize = 0.36f;
    private const float StartHeight = 0.6f;
    private const float Rise = 0.9f;

    public void Show(string sum)
    {
        var dog = PlayerFocus.Position;
        var popup = Object.AddChild("SpentGold", dog + new Vector2(0, StartHeight));
        var text = popup.Add(new TextMesh(sum, TextSize)
        {
            Color = Theme.Gold,
            HasOutline = true,
            SortingLayer = SortingLayers.UI,
        });
        Tween.On(popup).MoveY(popup.LocalPosition.Y + Rise, RiseSeconds);
        Tween.On(popup).Delay(ShownSeconds).Fade(text, 0, FadeSeconds).OnDone(popup.Destroy);
    }
}
