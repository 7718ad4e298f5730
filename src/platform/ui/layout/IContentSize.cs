namespace Mudpaw.Platform;

/// <summary>A component that knows how large its element would have to be.</summary>
public interface IContentSize
{
    Vector2 ContentSize { get; }
}
