namespace Mudpaw.World;

/// <summary>Lends out the visuals that cells need only for some of their sides and corners.</summary>
public sealed class SpritePool : Singleton<SpritePool>
{
    private readonly Queue<SpriteVisual> idle = [];

    public static SpriteVisual GetSprite(Color color, int sortingOrder, int sortingLayer)
    {
        var pool = Instance;
        if (!pool.idle.TryDequeue(out var visual))
            visual = pool.Object.AddChild("Piece").Add(new SpriteVisual());

        visual.Color = color;
        visual.Order = sortingOrder;
        visual.SortingLayer = sortingLayer;
        visual.Object.Active = true;
        return visual;
    }

    /// <summary>Takes a visual back and clears the borrower's reference to it.</summary>
    public static void DisableObject(ref SpriteVisual? visual)
    {
        if (visual is null)
            return;

        visual.Object.Active = false;
        Instance.Object.AddChild(visual.Object);
        Instance.idle.Enqueue(visual);
        visual = null;
    }
}
