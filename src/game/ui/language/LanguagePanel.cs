namespace Mudpaw.UI;

/// <summary>A flag button for each language, which switches for this run only.</summary>
/// <param name="button">Builds a button whose first child is the image for the flag.</param>
public sealed class LanguagePanel(Template<Button> button) : Component
{
    protected override void OnStart()
    {
        foreach (var culture in LanguageController.GetSupportedLanguages())
        {
            var choice = button.Make(Object);
            choice.Object.Name = culture.EnglishName;
            choice.Object.Active = true;
            choice.Object.Children[0].Get<Image>().Sprite = LanguageController.instance.GetFlag(culture);
            choice.Clicked += () => Texts.Use(culture);
        }
    }
}
