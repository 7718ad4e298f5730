namespace Mudpaw.UI;

/// <summary>
/// The themed parts that every window is composed of. Each is added to a parent and placed by chaining.
/// </summary>
public static partial class Kit
{
    private const float TitleHeight = 114;
    private const float TitleOverhang = 52;

    /// <summary>Keeps the heading clear of the plank's nails; a long heading shrinks on one line instead.</summary>
    private const float TitleMargin = 66;

    /// <summary>A cream panel in a wooden frame. Clicks stop at it.</summary>
    public static Image AddPanel(this IPlaceable parent, string name, float width, float height) =>
        parent.AddImage(name, "common/kit/panel").Sized(width, height).Blocking();

    /// <summary>A sunken area of a panel, for lists and grids.</summary>
    public static Image AddInset(this IPlaceable parent, string name) => parent.AddImage(name, "common/kit/inset");

    /// <summary>A raised sheet on a panel, for one row or one thing's details.</summary>
    public static Image AddCard(this IPlaceable parent, string name) => parent.AddImage(name, "common/kit/card");

    /// <summary>Dims the whole screen and keeps clicks from what is behind.</summary>
    public static Image AddShade(this IPlaceable parent) =>
        parent.AddImage("Shade", "common/kit/white", Theme.Shade).Stretched().Blocking();

    /// <summary>A plank with a heading, nailed over the top edge of a panel.</summary>
    public static Label AddTitle(this IPlaceable panel, string key, float width = 640)
    {
        var plank = panel.AddImage("Title", "common/kit/title_plank").Sized(width, TitleHeight);
        plank.At(Anchor.Top, 0, TitleOverhang);
        var heading = plank.AddCaption("Text", key, Theme.TitleSize);
        heading.Across(Anchor.Center, TitleHeight - 20, 5, TitleMargin);
        heading.Wraps = false;
        return heading;
    }

    public static Image AddIcon(this IPlaceable parent, string name, Sprite? sprite, float size) =>
        parent.AddImage(name, sprite).KeepingAspect().Sized(size);

    public static Image AddIcon(this IPlaceable parent, string name, string spriteId, float size) =>
        parent.AddIcon(name, Assets.Sprite(spriteId), size);

    /// <summary>Dark text for light ground. With a key it follows the language; without, code sets it.</summary>
    public static Label AddText(this IPlaceable parent, string name, string? key = null, float size = Theme.BodySize)
    {
        var label = parent.AddLabel(name, "", size, Theme.Ink);
        return key is null ? label : label.Showing(key);
    }

    /// <summary>White outlined text, for buttons and for lying over pictures.</summary>
    public static Label AddCaption(this IPlaceable parent, string name, string? key = null, float size = Theme.BodySize)
    {
        var label = parent.AddText(name, key, size).Outlined();
        label.Color = Color.White;
        return label;
    }

    /// <summary>Shows a key's text, now and after every change of language.</summary>
    public static Label Showing(this Label label, string key)
    {
        (label.Object.Find<LocalizedLabel>() ?? label.Object.Add(new LocalizedLabel(label))).Key = key;
        return label;
    }

    public static Slot AddSlot(this IPlaceable parent, string name, float size = Slot.UsualSize) =>
        parent.AddElement(name, new Slot()).Sized(size);

    public static PriceTag AddPriceTag(this IPlaceable parent, string name = "Price") =>
        parent.AddElement(name, new PriceTag());

    public static ProgressBar AddProgressBar(this IPlaceable parent, string name, Color color) =>
        parent.AddElement(name, new ProgressBar(color));
}
