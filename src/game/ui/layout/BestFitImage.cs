namespace Mudpaw.UI;

/// <summary>Makes its picture just large enough to cover the screen.</summary>
public sealed class BestFitImage : ElementComponent
{
    protected override void OnStart()
    {
        var size = Object.Get<Image>().NaturalSize;
        Element.Size = size * MathF.Max(Canvas.Width / size.X, Canvas.Height / size.Y);
    }
}
