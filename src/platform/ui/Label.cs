namespace Mudpaw.Platform;

/// <summary>Text in an element's rectangle. A side of length 0 sets no limit.</summary>
public sealed class Label(string text = "", float size = 40) : TextVisual(text, size), IPlaceable, IContentSize
{
    public Element Element => (Element)Object;

    /// <summary>Breaks lines at the element's width.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>Makes the letters smaller, down to half their size, until the text fits the element.</summary>
    public bool ShrinksToFit { get; set; } = true;

    public override Rect? LocalBounds => null;

    Vector2 IContentSize.ContentSize => TextSize;

    protected override Rect Box => Element.Area;

    protected override TextLimits Limits
    {
        get
        {
            // A side that follows the text cannot limit it as well.
            var fitter = Object.Find<SizeFitter>() is { Enabled: true } found ? found : null;
            var width = fitter?.FitsWidth == true ? 0 : Element.Width;
            var height = fitter?.FitsHeight == true ? 0 : Element.Height;
            return new TextLimits(new Vector2(width, height), Wraps, ShrinksToFit);
        }
    }

    /// <summary>Sets the alignment in a chain.</summary>
    public Label Aligned(Vector2 alignment)
    {
        Alignment = alignment;
        return this;
    }

    /// <summary>Gives the letters their dark outline, in a chain.</summary>
    public Label Outlined()
    {
        HasOutline = true;
        return this;
    }

    /// <summary>Lets the element follow the size of the text, as a label in a line should.</summary>
    public Label Fitted(bool width = true, bool height = true)
    {
        Object.Add(new SizeFitter { FitsWidth = width, FitsHeight = height });
        return this;
    }

    protected internal override bool IsShownBy(Camera camera) => false;

    protected override void OnTextChanged() => Element.RequestLayout();
}
