namespace Mudpaw.UI;

/// <summary>A few words that rise from a spot in the world and fade: a sum of gold, or the health that a fall cost.</summary>
public static class RisingText
{
    private const float Seconds = 1.2f;
    private const float TextSize = 0.36f;
    private const float Rise = 0.9f;

    /// <param name="under">What the words belong to; they start at a spot of its own.</param>
    public static void Show(SceneObject under, string name, Vector2 localPosition, string text, Color color)
    {
        var popup = under.AddChild(name, localPosition);
        var mesh = popup.Add(new TextMesh(text, TextSize)
        {
            Color = color,
            HasOutline = true,
            SortingLayer = SortingLayers.UI,
        });
        Tween.On(popup).MoveY(popup.LocalPosition.Y + Rise, Seconds);
        Tween.On(popup).Delay(Seconds / 2).Fade(mesh, 0, Seconds / 2).OnDone(popup.Destroy);
    }
}
