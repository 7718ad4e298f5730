namespace Mudpaw.Presentation;

/// <summary>A buried thing that shows only while light falls on its cell.</summary>
public interface ILitItem
{
    bool IsDestroyed { get; }

    /// <summary>The world position of the block that holds it.</summary>
    Vector2 BlockPosition { get; }

    bool IsShownByLight { get; }

    void ShowByVisible();

    void HideByVisible();
}
