namespace Mudpaw.World;

/// <summary>Where one of a cell's optional pictures goes, and how it is sorted.</summary>
public sealed record BlockPiece(int Order, Vector2 Offset = default, float Rotation = 0)
{
    public int SortingLayer { get; init; } = SortingLayers.Map;

    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>Borrows a visual from the pool and puts it on a cell.</summary>
    public SpriteVisual SpawnRenderer(SceneObject cell, Sprite sprite)
    {
        var visual = SpritePool.GetSprite(Color.White, Order, SortingLayer);
        visual.Sprite = sprite;
        cell.AddChild(visual.Object);
        visual.Object.LocalPosition = Offset;
        visual.Object.LocalRotation = Rotation;
        visual.Object.LocalScale = Scale;
        return visual;
    }
}
