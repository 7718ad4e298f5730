namespace Mudpaw.Platform;

/// <summary>Adds the usual kinds of child to an element, each centred in it to begin with.</summary>
public static class ElementBuilding
{
    public static Element AddElement(this IPlaceable parent, string name) => parent.Element.AddChild(new Element(name));

    /// <summary>A new child element with one component, which is returned.</summary>
    public static T AddElement<T>(this IPlaceable parent, string name, T component)
        where T : Component => parent.AddElement(name).Add(component);

    /// <summary>An image at its natural size.</summary>
    public static Image AddImage(this IPlaceable parent, string name, Sprite? sprite, Color? color = null)
    {
        var image = parent.AddElement(name, new Image(sprite) { Color = color ?? Color.White });
        image.UseNaturalSize();
        return image;
    }

    /// <inheritdoc cref="AddImage(IPlaceable, string, Sprite?, Color?)"/>
    public static Image AddImage(this IPlaceable parent, string name, string spriteId, Color? color = null) =>
        parent.AddImage(name, Assets.Sprite(spriteId), color);

    /// <summary>A centred label. Until it is given a size, its lines are as long as they like.</summary>
    public static Label AddLabel(this IPlaceable parent, string name, string text, float size, Color? color = null) =>
        parent.AddElement(name, new Label(text, size) { Color = color ?? Color.White });

    /// <summary>A line of children that is as large as they need.</summary>
    public static LineLayout AddLine(this IPlaceable parent, string name, Axis axis, float spacing = 0)
    {
        var line = parent.AddElement(name, new LineLayout(axis) { Spacing = spacing });
        line.Element.Add(new SizeFitter());
        return line;
    }

    /// <summary>A masked view whose empty content starts at its top or left and is as broad as the view.</summary>
    public static ScrollView AddScrollView(this IPlaceable parent, string name, Axis axis)
    {
        var view = parent.AddElement(name, new ClipMask());
        var content = view.AddElement("Content");
        if (axis == Axis.Vertical)
            content.Across(Anchor.Top, 0);
        else
            content.Down(Anchor.Left, 0);

        content.Add(new SizeFitter { FitsWidth = axis == Axis.Horizontal, FitsHeight = axis == Axis.Vertical });
        return view.Element.Add(new ScrollView(content, axis));
    }
}
