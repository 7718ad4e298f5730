namespace Mudpaw.UI;

/// <summary>The line under the logo, which only players of the Japanese texts see.</summary>
public sealed class GameLogo(TextVisual nameUnderLogo, string japaneseTitle) : Component
{
    protected override void OnStart() =>
        nameUnderLogo.Text = Texts.Culture.EnglishName == "Japanese" ? japaneseTitle : "";
}
