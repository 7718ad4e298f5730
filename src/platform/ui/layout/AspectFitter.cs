namespace Mudpaw.Platform;

/// <summary>Keeps its element's height in proportion to its width, or fits the element into a box.</summary>
public sealed class AspectFitter : LayoutRule
{
    /// <summary>Width over height.</summary>
    public float Ratio
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>When set, the element is as large as fits in here.</summary>
    public Vector2? Box
    {
        get;
        set => Change(ref field, value);
    }

    protected internal override void Apply()
    {
        if (Ratio is not > 0)
            return;

        if (Box is { } box)
            Element.Size = new Vector2(Ratio, 1).FittedInto(box);
        else
            Element.Height = Element.Width / Ratio;
    }
}
