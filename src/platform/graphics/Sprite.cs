namespace Mudpaw.Platform;

/// <summary>A picture within a texture.</summary>
/// <param name="id">The asset id, such as "common/kit/panel".</param>
/// <param name="texture">Where its pixels are.</param>
/// <param name="region">Its place in the texture, from 0 to 1; the minimum is the picture's top left.</param>
/// <param name="bounds">The area it covers around its pivot, in world units.</param>
/// <param name="slice">The edges that keep their size when it is stretched, in world units.</param>
public sealed class Sprite(string id, Texture texture, Rect region, Rect bounds, Margins slice = default)
{
    /// <summary>How many units of a drawing make one world unit, which is one map cell.</summary>
    public const float ArtUnitsPerCell = 90;

    public string Id => id;

    /// <summary>The last part of the id.</summary>
    public string Name { get; } = id[(id.LastIndexOf('/') + 1)..];

    public Texture Texture => texture;

    public Rect Region => region;

    public Rect Bounds => bounds;

    public Vector2 Size => bounds.Size;

    public Margins Slice => slice;

    /// <summary>A whole texture as a sprite of the given size, pivoted at its centre.</summary>
    public static Sprite Of(Texture texture, Vector2 size) =>
        new("", texture, new Rect(Vector2.Zero, Vector2.One), Rect.Around(Vector2.Zero, size));

    public override string ToString() => id;
}
