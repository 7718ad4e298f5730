namespace Mudpaw.Platform;

/// <summary>Finds elements under a point and the handlers that answer for them.</summary>
internal static class HitTest
{
    /// <summary>The last drawn element of a tree that takes the pointer at a world point.</summary>
    public static Element? Find(SceneObject node, Vector2 point)
    {
        if (!node.Active || IsShut(node, point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Find(node.Children[i], point) is { } hit)
                return hit;
        }

        return node is Element element && TakesPointer(element) && Covers(element, point) ? element : null;
    }

    /// <summary>The nearest object at or above one that has an enabled handler of a kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? node)
    {
        while (node is not null && !Has<T>(node))
            node = node.Parent;

        return node;
    }

    public static bool Has<T>(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsLive: true } and T)
                return true;
        }

        return false;
    }

    private static bool TakesPointer(Element element) => element.BlocksPointer || Has<IPointerHandler>(element);

    private static bool IsShut(SceneObject node, Vector2 point) =>
        node.Find<Canvas>() is { IsLive: false } or { TakesPointer: false }
        || node.Find<ElementGroup>() is { IsLive: true, TakesPointer: false }
        || (node.Find<ClipMask>() is { IsLive: true } mask && !Covers(mask.Element, point));

    private static bool Covers(Element element, Vector2 point) =>
        element.ToWorld.GetDeterminant() != 0 && element.Area.Contains(element.WorldToLocal(point));
}
