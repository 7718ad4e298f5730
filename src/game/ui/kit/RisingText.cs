namespace Mudpaw.UI;

/// <summary>A few words that rise from a spot in the world and fade: a sum of gold, or the health that a fall cost.</summary>
public static class RisingText
{
    private const float RiseSeconds = 1.2f;
    private const float TextSize = 0.36f;
    private const float Rise = 0.9f;

    /// <param name="under">What the words belong to; they start at a spot of its own.</param>
    /// <param name="fadesAfter">Seconds from the start until the words begin to fade; by default, halfway up.</param>
    /// <param name="fadeSeconds">How long the fade takes.</param>
    public static void Show(SceneObject under, string name, Vector2 localPosition, string text, Color color,
        float fadesAfter = RiseSeconds / 2, float fadeSeconds = RiseSeconds / 2)
    {
        var popup = under.AddChild(name, localPosition);
        var mesh = popup.Add(new TextMesh(text, TextSize)
        {
            Color = color,
            HasOutline = true,
            SortingLayer = SortingLayers.UI,
        });
        Tween.On(popup).MoveY(popup.LocalPosition.Y + Rise, RiseSeconds);
        Tween.On(popup).Delay(fadesAfter).Fade(mesh, 0, fadeSeconds).OnDone(popup.Destroy);
    }
}
