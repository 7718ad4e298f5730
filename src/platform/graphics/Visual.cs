namespace Mudpaw.Platform;

/// <summary>
/// A component that draws. In the world, visuals are culled and then drawn by sorting layer and order; below a visual
/// that <see cref="DrawsDescendants"/>, they are drawn by that one.
/// </summary>
public abstract class Visual : Component, IFadable
{
    /// <summary>The game's coarse drawing order; higher is in front.</summary>
    public int SortingLayer { get; set; }

    /// <summary>The order within the layer. Equal orders are drawn in the order they were made.</summary>
    public int Order { get; set; }

    /// <summary>Multiplies the colours drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether a camera saw it in the last frame. Not kept up for visuals that an ancestor draws.</summary>
    public bool IsInView { get; internal set; }

    /// <summary>What it may cover, in its object's own space; none for what is never culled.</summary>
    public abstract Rect? LocalBounds { get; }

    internal long Serial { get; } = Renderer.NextSerial();

    internal GridEntry Entry { get; set; }

    internal bool IsQueued { get; set; }

    internal int LastSeenFrame { get; set; }

    protected internal virtual bool DrawsDescendants => false;

    public abstract void Draw(DrawList list);

    /// <summary>World cameras show everything, unless a visual belongs to one camera.</summary>
    protected internal virtual bool IsShownBy(Camera camera) => camera.ShowsWorld;

    // One that is not in the grid is either queued already or drawn by an ancestor, which needs no bounds.
    internal override void OnMoved()
    {
        if (Entry.Bucket is not null)
            BoundsChanged();
    }

    internal override void OnAncestryChanged() => BoundsChanged();

    /// <summary>To be called when <see cref="LocalBounds"/> has changed.</summary>
    protected void BoundsChanged()
    {
        if (IsLive)
            Renderer.Requeue(this);
    }

    protected override void OnEnable() => Renderer.Requeue(this);

    protected override void OnDisable() => Renderer.Requeue(this);
}
