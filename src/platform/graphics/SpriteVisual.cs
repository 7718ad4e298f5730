namespace Mudpaw.Platform;

/// <summary>Draws one sprite with its pivot on the object.</summary>
public sealed class SpriteVisual(Sprite? sprite = null) : Visual
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            BoundsChanged();
        }
    } = sprite;

    public Blend Blend { get; set; }

    /// <summary>Leaves out the pixels whose alpha is below this; raising it eats the sprite away.</summary>
    public float Cutoff { get; set; }

    public override Rect? LocalBounds => Sprite?.Bounds ?? default(Rect);

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;

        (list.Blend, list.Cutoff) = (Blend, Cutoff);
        list.Add(Sprite, Object.ToWorld, Color);
        (list.Blend, list.Cutoff) = (Blend.Over, 0);
    }
}
