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

    /// <summary>
    /// Takes letters out of the middle of the longest lines, behind an ellipsis, until the text stays inside the
    /// element even at its smallest: for a text that quotes a path or a name of any length. The ends of each line stay.
    /// </summary>
    public void ShortenToFit()
    {
        // The box may not have been laid out for this window yet.
        Layouts.Apply();
        var lines = Text.Split('\n');
        for (var longest = lines.Max(line => line.Length); LeavesBox && longest > ShortestShortened; longest -= longest / 8)
            Text = string.Join('\n', lines.Select(line => Shortened(line, longest)));
    }

    protected internal override bool IsShownBy(Camera camera) => false;

    private const int ShortestShortened = 16;

    // The end of a path names the file, so more is kept of the end than of the start.
    private static string Shortened(string line, int length)
    {
        if (line.Length <= length)
            return line;

        var head = (length - 1) * 2 / 5;
        return string.Concat(line.AsSpan(0, head), "…", line.AsSpan(line.Length - (length - 1 - head)));
    }

    protected override void OnTextChanged() => Element.RequestLayout();
}
