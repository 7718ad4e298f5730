namespace Mudpaw.Economy;

/// <summary>Sums of gold that rise over the dog and fade.</summary>
public sealed class MoneyPopups : Component
{
    private const float Seconds = 1.2f;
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
        Tween.On(popup).MoveY(popup.LocalPosition.Y + Rise, Seconds);
        Tween.On(popup).Delay(Seconds / 2).Fade(text, 0, Seconds / 2).OnDone(popup.Destroy);
    }
}
