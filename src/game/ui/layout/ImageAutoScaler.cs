namespace Mudpaw.UI;

/// <summary>Fits its picture, undistorted, into the size that it woke with.</summary>
public sealed class ImageAutoScaler : ElementComponent
{
    private Vector2? originalDimensions;

    public void Scale()
    {
        originalDimensions ??= Element.Size;
        if (Object.Get<Image>().Sprite is { } sprite)
            Element.Size = sprite.Size.FittedInto(originalDimensions.Value);
    }

    protected override void OnWake() => originalDimensions ??= Element.Size;

    protected override void OnStart() => Scale();
}
