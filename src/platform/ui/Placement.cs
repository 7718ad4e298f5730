namespace Mudpaw.Platform;

/// <summary>Places elements in a chain: <c>panel.AddImage("Coin", coin).At(Anchor.Left, 20, 0).Sized(64)</c>.</summary>
public static class Placement
{
    /// <summary>Pins a place of the element to the same place of its parent, moved right by x and up by y.</summary>
    public static T At<T>(this T part, Vector2 anchor, float x = 0, float y = 0)
        where T : IPlaceable
    {
        var element = part.Element;
        var size = element.Size;
        (element.AnchorMin, element.AnchorMax, element.Pivot) = (anchor, anchor, anchor);
        (element.Size, element.Offset) = (size, new Vector2(x, y));
        return part;
    }

    /// <summary>Centres the element on a point measured from its parent's centre.</summary>
    public static T At<T>(this T part, float x, float y)
        where T : IPlaceable => part.At(Anchor.Center, x, y);

    /// <summary>Chooses another point of the element to sit where its pivot is now.</summary>
    public static T Pivoted<T>(this T part, Vector2 pivot)
        where T : IPlaceable
    {
        part.Element.Pivot = pivot;
        return part;
    }

    public static T Sized<T>(this T part, float width, float height)
        where T : IPlaceable
    {
        part.Element.Size = new Vector2(width, height);
        return part;
    }

    public static T Sized<T>(this T part, float side)
        where T : IPlaceable => part.Sized(side, side);

    /// <summary>Fills the parent, whatever its size, but for a margin.</summary>
    public static T Stretched<T>(this T part, float margin = 0)
        where T : IPlaceable => part.Stretched(margin, margin, margin, margin);

    /// <inheritdoc cref="Stretched{T}(T, float)"/>
    public static T Stretched<T>(this T part, float left, float top, float right, float bottom)
        where T : IPlaceable
    {
        var element = part.Element;
        (element.AnchorMin, element.AnchorMax, element.Pivot) = (Anchor.BottomLeft, Anchor.TopRight, Anchor.Center);
        element.ExtraSize = -new Vector2(left + right, top + bottom);
        element.Offset = new Vector2(left - right, bottom - top) / 2;
        return part;
    }

    /// <summary>A band across the parent, at its top, centre or bottom and moved up by y.</summary>
    public static T Across<T>(this T part, Vector2 anchor, float height, float y = 0, float margin = 0)
        where T : IPlaceable
    {
        var element = part.At(anchor with { X = Anchor.Center.X }, 0, y).Element;
        (element.AnchorMin, element.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
        element.ExtraSize = new Vector2(-2 * margin, height);
        return part;
    }

    /// <summary>A band down the parent, at its left, centre or right and moved right by x.</summary>
    public static T Down<T>(this T part, Vector2 anchor, float width, float x = 0, float margin = 0)
        where T : IPlaceable
    {
        var element = part.At(anchor with { Y = Anchor.Center.Y }, x, 0).Element;
        (element.AnchorMin, element.AnchorMax) = (anchor with { Y = 0 }, anchor with { Y = 1 });
        element.ExtraSize = new Vector2(width, -2 * margin);
        return part;
    }

    /// <inheritdoc cref="Element.BlocksPointer"/>
    public static T Blocking<T>(this T part)
        where T : IPlaceable
    {
        part.Element.BlocksPointer = true;
        return part;
    }

    /// <summary>Switches the element off.</summary>
    public static T Hidden<T>(this T part)
        where T : IPlaceable
    {
        part.Element.Active = false;
        return part;
    }
}
