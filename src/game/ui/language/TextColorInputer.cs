namespace Mudpaw.UI;

/// <summary>Passes a colour, which a clip may animate, on to a text mesh.</summary>
public sealed class TextColorInputer(TextMesh text) : Component
{
    private Color oldColor;

    public Color color { get; set; }

    protected override void OnFrame()
    {
        if (color != oldColor)
            text.Color = oldColor = color;
    }
}
