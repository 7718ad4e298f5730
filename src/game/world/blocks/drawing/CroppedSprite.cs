namespace Mudpaw.World;

/// <summary>Draws only the part of a sprite that lies within a rectangle.</summary>
public sealed class CroppedSprite(Sprite sprite) : Visual
{
    /// <summary>In the object's own space.</summary>
    public Rect Crop { get; set; } = sprite.Bounds;

    public override Rect? LocalBounds => sprite.Bounds;

    public override void Draw(DrawList list)
    {
        var shown = sprite.Bounds.Intersection(Crop);
        if (shown.Width <= 0 || shown.Height <= 0)
            return;

        var region = new Rect(InTexture(shown.Min.X, shown.Max.Y), InTexture(shown.Max.X, shown.Min.Y));
        list.Add(sprite.Texture, region, shown, Object.ToWorld, Color);
    }

    private Vector2 InTexture(float x, float y) =>
        sprite.Region.PointAt(new Vector2(x - sprite.Bounds.Min.X, sprite.Bounds.Max.Y - y) / sprite.Size);
}
