namespace Mudpaw.Platform;

/// <summary>Sizes its element or places the children, whenever one of them has changed.</summary>
public abstract class LayoutRule : ElementComponent
{
    internal bool IsQueued { get; set; }

    internal void Request()
    {
        if (IsLive && !IsQueued)
            Layouts.Enqueue(this);
    }

    protected internal abstract void Apply();

    protected override void OnEnable() => Request();

    /// <summary>Stores a setting that the layout depends on.</summary>
    protected void Change<T>(ref T stored, T value)
    {
        stored = value;
        if (IsLive)
            Element.RequestLayout();
    }
}
