/*
 * Lists the supported languages in a drop-down and switches to the one picked. UpdateOptions must
 * run before the list opens, because CreateDropdownList reads the options and the current value
 * from the panel. A row's click passes its index to Choose; the Chosen handler turns that into a
 * name for Call, which sets the language and refreshes the caption.
 */
using System.Globalization;

namespace Mudpaw.UI;

/// <summary>
/// The pause menu's language list. Each language is named in its own words, for those who read no other.
/// </summary>
public sealed class LanguageChoisePanel() : Dropdown(CreateDropdownList)
{
    private const float RowHeight = 96;
    private const float RowSpacing = 8;

    /// <summary>So many rows fit on the screen above the caption; more languages than that scroll.</summary>
    private const int MostRows = 7;

    private const float PopSeconds = 0.18f;
    private const float ListMargin = Theme.PanelPadding - 6;

    private Image settedLanguageImage = null!;
    private Label settedLanguageText = null!;

    public void UpdateOptions()
    {
        // Names, current index and list rows all follow the order of GetSupportedLanguages, so one
        // index fits all three.
        Options = LanguageController.instance.GetLanguages();
        Value = LanguageController.instance.GetIndexOfCurrentLanguage();
        ShowLanguage(Texts.Culture, settedLanguageImage, settedLanguageText);
    }

    public void Show() => Open();

    public void Hide() => Close();

    public void Call(string displayName)
    {
        // The name must be one that GetLanguages returns: for any other, IndexOf gives -1, which
        // is no valid language index.
        LanguageController.SetLanguage(Array.IndexOf(LanguageController.instance.GetLanguages(), displayName));
        UpdateOptions();
    }

    protected override void OnAttached()
    {
        (settedLanguageImage, settedLanguageText) = this.DressAsRow();
        this.AddIcon("Arrow", "common/icons/arrow_down", 60).At(Anchor.Right, -60, 2);
        Clicked += PlayClick;
        Chosen += index => Call(Options[index]);
    }

    private static void PlayClick() => SoundsController.instance.PlaySoundUI(AudioTypes.CLICK);

    private static void ShowLanguage(CultureInfo culture, Image flag, Label name)
    {
        flag.Sprite = LanguageController.instance.GetFlag(culture);
        name.Text = culture.OwnName();
    }

    private static Element CreateDropdownList(Dropdown panel)
    {
        var shown = Math.Min(MostRows, panel.Options.Count);
        // The last row has no spacing after it: seven rows give 7 * 104 - 8 + 2 * 50 = 820.
        var height = shown * (RowHeight + RowSpacing) - RowSpacing + 2 * ListMargin;

        // The list rises from the caption's bottom edge, so that it stays on the screen below the title.
        var rise = (height - panel.Element.Height) / 2;
        // Raising the list by half the difference in height lines up the bottom edges: over a
        // caption 120 high, a list of 820 rises 350.
        var list = new Element("LanguageList").Sized(panel.Element.Width + Theme.PanelPadding, height).At(0, rise);
        list.Add(new Image(Assets.Sprite("common/kit/panel")));
        var view = list.AddScrollView("Rows", Axis.Vertical).Stretched(ListMargin);
        view.WheelStep = RowHeight + RowSpacing;
        var rows = view.Content;
        rows.Add(new LineLayout(Axis.Vertical) { Spacing = RowSpacing, StretchesChildren = true });
        foreach (var (index, culture) in LanguageController.GetSupportedLanguages().Index())
        {
            // The width can be 0 because the line layout stretches its children.
            var row = rows.AddElement(panel.Options[index], new Button(() => panel.Choose(index))).Sized(0, RowHeight);
            var (flag, name) = row.DressAsRow();
            ShowLanguage(culture, flag, name);
            row.Clicked += PlayClick;
            if (index == panel.Value)
                row.AddIcon("Chosen", "common/icons/tick_green", 70).At(Anchor.Right, -30, 2);
        }

        var pop = new Clip("Open").ScaleY(list, (0, 0.3f, Ease.OutBack), (PopSeconds, 1));
        list.Add(new ClipPlayer(pop) { Unscaled = true, PlaysOnEnable = true });
        return list;
    }
}
