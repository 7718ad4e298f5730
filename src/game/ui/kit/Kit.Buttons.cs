/*
 * Builds the themed buttons: a wide one with text, a blank wide one, a round one with an icon, and
 * the close cross. AddButton fills what AddBlankButton returns, and AddCloseButton places what
 * AddRoundButton returns. Contents are added to the button's Face, not to the button itself, so
 * that they sink with it when it is pressed.
 */
namespace Mudpaw.UI;

public static partial class Kit
{
    private const float ButtonWidth = 380;
    private const float ButtonHeight = 114;
    private const float ButtonTextSize = 46;
    private const float ButtonTextHeight = 80;
    private const float ButtonMargin = 28;
    private const float ButtonIconSize = 68;
    private const float RoundButtonWidth = 114;
    /// <summary>
    /// Height for each unit of width: a button 114 wide is 123.5 high.
    /// </summary>
    private const float RoundButtonAspect = 78f / 72;
    private const float RoundIconShare = 0.58f;
    private const float CloseOverhang = 26;

    /// <summary>A wide button with a text, and an icon before it if one is named.</summary>
    public static KitButton AddButton(
        this IPlaceable parent, string name, string key, ButtonTone tone, Action? clicked, string? iconId = null)
    {
        var button = parent.AddBlankButton(name, tone, clicked);
        // With an icon the text starts at 28 + 76 = 104 instead of 28, which leaves it 248 of the
        // 380 width instead of 324.
        var iconRoom = iconId is null ? 0 : ButtonIconSize + 8;
        if (iconId is not null)
            button.Icon = button.Face.AddIcon("Icon", iconId, ButtonIconSize).At(Anchor.Left, ButtonMargin, 0);

        var textArea = button.Face.AddElement("TextArea").Stretched(ButtonMargin + iconRoom, 0, ButtonMargin, 0);
        button.Label = textArea.AddCaption("Text", key, ButtonTextSize).Across(Anchor.Center, ButtonTextHeight);
        button.Label.Wraps = false;
        return button;
    }

    /// <summary>A wide button whose <see cref="KitButton.Face"/> the caller fills.</summary>
    public static KitButton AddBlankButton(this IPlaceable parent, string name, ButtonTone tone, Action? clicked) =>
        parent.AddElement(name, new KitButton("button", tone, clicked)).Sized(ButtonWidth, ButtonHeight);

    /// <summary>
    /// The icon scales with the width, and Label stays null because no text is added.
    /// </summary>
    public static KitButton AddRoundButton(
        this IPlaceable parent, string name, string iconId, ButtonTone tone, Action? clicked,
        float width = RoundButtonWidth)
    {
        var button = parent.AddElement(name, new KitButton("round", tone, clicked))
            .Sized(width, width * RoundButtonAspect);
        button.Icon = button.Face.AddIcon("Icon", iconId, width * RoundIconShare);
        return button;
    }

    /// <summary>The red cross on a panel's top right corner.</summary>
    public static KitButton AddCloseButton(this IPlaceable panel, Action clicked) => panel
        .AddRoundButton("Close", "common/icons/close", ButtonTone.Red, clicked)
        .At(Anchor.TopRight, CloseOverhang, CloseOverhang);
}
