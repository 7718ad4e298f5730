namespace Mudpaw.UI;

/// <summary>The interface's colours and text sizes. Sizes are canvas units; the smallest is 19 px at 720p.</summary>
public static class Theme
{
    public const float TitleSize = 60;
    public const float HeadingSize = 48;
    public const float BodySize = 38;
    public const float SmallSize = 30;

    /// <summary>How far a panel's contents stay from its edge.</summary>
    public const float PanelPadding = 56;

    public static Color Ink { get; } = Color.Hex("#3b2416");

    public static Color SoftInk { get; } = Color.Hex("#8a5a33");

    public static Color Cream { get; } = Color.Hex("#fff3dc");

    public static Color Gold { get; } = Color.Hex("#ffc83d");

    public static Color Crystal { get; } = Color.Hex("#4cc9f0");

    public static Color Health { get; } = Color.Hex("#e2503f");

    public static Color Courage { get; } = Color.Hex("#b48cf2");

    public static Color Bag { get; } = Color.Hex("#4f9e8f");

    public static Color Good { get; } = Color.Hex("#47963f");

    /// <summary>Lies over the game behind a window.</summary>
    public static Color Shade { get; } = Color.Hex("#140b1680");
}
