using System.Globalization;
using Mudpaw.UI;

namespace Mudpaw.Tests.UI;

public sealed class LanguageTests : IDisposable
{
    private readonly HeadlessEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(null, "de-AT", "de")]
    [InlineData(null, "es-MX", "en")]
    [InlineData(null, "zh-TW", "en")]
    [InlineData(null, "", "en")]
    [InlineData("de", "en-US", "de")]
    [InlineData("hy-AM", "de-DE", "en")]
    public void The_stored_language_wins_then_the_devices_then_English(string? stored, string device, string chosen)
    {
        Device.Language = CultureInfo.GetCultureInfo(device);
        if (stored is not null)
            Preferences.Set("Language", stored);

        Stage.Spawn(LanguageSetup.Build());

        Assert.Equal(chosen, Texts.Culture.Name);
        Assert.Equal(chosen, Preferences.GetString("Language"));
        Assert.NotNull(LanguageController.instance.GetFlag(Texts.Culture));
    }

    [Fact]
    public void A_text_in_the_world_follows_the_language()
    {
        Stage.Spawn(LanguageSetup.Build());
        var sign = Stage.Spawn(new SceneObject("Sign")).Add(new TextMesh());
        sign.Object.Add(new LocalizedTextMesh("LanguagePanel.Title"));
        engine.Step();
        Assert.Equal("language", sign.Text);

        LanguageController.SetLanguage(Array.IndexOf(LanguageController.instance.GetLanguages(), "German"));

        Assert.Equal("sprache", sign.Text);
    }
}
