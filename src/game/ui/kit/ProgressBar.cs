/*
 * Draws a frame on its own element and a tinted image inside it, whose fill amount is the bar's
 * value.
 */
namespace Mudpaw.UI;

/// <summary>A framed bar that fills from the left.</summary>
public sealed class ProgressBar(Color color) : ElementComponent
{
    private const float Width = 400;
    private const float Height = 57;
    private const float Rim = 12;

    private Image fill = null!;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        // The fill image holds the value, so the bar must be attached before this is read or set.
        get => fill.Fill;
        set => fill.Fill = value;
    }

    protected override void OnAttached()
    {
        Element.Add(new Image(Assets.Sprite("common/kit/bar_frame"))).Sized(Width, Height);
        fill = this.AddImage("Fill", "common/kit/bar_fill", color).Stretched(Rim);
        fill.FillDirection = FillDirection.Right;
    }
}
