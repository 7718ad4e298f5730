namespace Mudpaw.UI;

/// <summary>Keeps its height at a share of its parent's.</summary>
public sealed class PercentageAnchor : ElementComponent
{
    /// <summary>From 0 to 1.</summary>
    public float percent { get; set; }

    public Image image => Object.Get<Image>();

    protected override void OnFrame()
    {
        if (Object.Parent is Element parent)
            Element.Height = parent.Height * percent;
    }
}
