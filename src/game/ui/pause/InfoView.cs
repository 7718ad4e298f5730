/*
 * Builds the info panel in code: a hidden full-screen element that blocks the pointer, and on it a
 * panel with a title, a close button, a card for each tip and the version at the bottom. The
 * caller keeps the returned element to show it, and decides through the close action what closing
 * does.
 */
namespace Mudpaw.UI;

/// <summary>The pause menu's info panel: how to play, and the game's version.</summary>
public static class InfoView
{
    private const float Width = 1380;
    private const float Height = 860;
    private const float RowHeight = 120;
    private const float IconSize = 92;
    /// <summary>
    /// Clears the icon, which starts at 26 and is 92 wide, so ends at 118.
    /// </summary>
    private const float TextInset = 140;

    private static readonly (string IconId, string Key)[] Tips =
    [
        ("common/icons/hand", "Info.Steer"),
        ("common/icons/fly_speed", "Info.Fly"),
        ("common/icons/sell", "Info.Sell"),
        ("common/icons/food", "Info.Eat"),
        ("common/icons/courage", "Info.Courage"),
    ];

    /// <summary>A hidden element that fills the screen. Its one child is the panel.</summary>
    public static Element AddTo(IPlaceable parent, Action close)
    {
        var info = parent.AddElement("Info").Stretched().Blocking().Hidden();
        var panel = info.AddPanel("Panel", Width, Height).At(0, -20);
        panel.AddTitle("Info.Title");
        panel.AddCloseButton(close);

        // Five rows of 120 with four gaps of 12 take 648 of the panel's 860; another tip adds 132.
        var rows = panel.AddLine("Tips", Axis.Vertical, spacing: 12).At(0, 10);
        foreach (var (iconId, key) in Tips)
        {
            var row = rows.AddCard("Tip").Sized(Width - 2 * Theme.PanelPadding, RowHeight);
            row.AddIcon("Icon", iconId, IconSize).At(Anchor.Left, 26, 2);
            row.AddText("Text", key).Aligned(Anchor.Left).Stretched(TextInset, 8, 24, 8);
        }

        var version = panel.AddText("Version", size: Theme.SmallSize).Across(Anchor.Bottom, 40, 48);
        version.Color = Theme.SoftInk;
        version.Object.Add(new VersionText(version));
        return info;
    }
}
