using System.Globalization;

namespace Mudpaw.UI;

/// <summary>
/// The pause menu's language list. Each language is named in its own words, for those who read no other.
/// </summary>
public sealed class LanguageChoisePanel() : Dropdown(CreateDropdownList)
{
    private const float RowHeight = 113.4f;
    private const int MostRows = 4;
    private const float PopSeconds = 0.18f;

    /// <summary>The language's name in its own words.</summary>
    private const string OwnNameKey = "LanguagePanel.OwnName";

    private Image settedLanguageImage = null!;
    private Label settedLanguageText = null!;

    public void UpdateOptions()
    {
        Options = LanguageController.instance.GetLanguages();
        Value = LanguageController.instance.GetIndexOfCurrentLanguage();
        ShowLanguage(Texts.Culture, settedLanguageImage, settedLanguageText);
    }

    public void Show() => Open();

    public void Hide() => Close();

    public void Call(string displayName)
    {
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
        name.Text = Texts.Table(culture.Name).GetValueOrDefault(OwnNameKey) ?? culture.NativeName;
    }

    private static Element CreateDropdownList(Dropdown panel)
    {
        var height = Math.Min(MostRows, panel.Options.Count + 1) * RowHeight;
        var list = new Element("LanguageList").Sized(panel.Element.Width + Theme.PanelPadding, height);
        list.Add(new Image(Assets.Sprite("common/kit/panel")));
        var rows = list.AddScrollView("Rows", Axis.Vertical).Stretched(Theme.PanelPadding - 6).Content;
        rows.Add(new LineLayout(Axis.Vertical) { Spacing = 8, StretchesChildren = true });
        foreach (var (index, culture) in LanguageController.GetSupportedLanguages().Index())
        {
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
