/*
 * Checks how the language is chosen, listed and applied to texts. LanguageSetup makes the choice
 * when it is spawned, so the device's language and the stored one are set beforehand. Two tests
 * need extra languages and build a temporary content folder from links to the usual content.
 * HeadlessEngine.Content is static: it is swapped before the engine that is to use it is made, and
 * Dispose puts it back for other tests.
 */
using System.Globalization;
using Mudpaw.UI;

namespace Mudpaw.Tests.UI;

public sealed class LanguageTests : IDisposable
{
    /// <summary>
    /// Can be replaced, because a test that swaps the content disposes of this engine and makes
    /// another; Dispose then ends whichever is current.
    /// </summary>
    private HeadlessEngine engine = new();

    private readonly ContentStore usual = HeadlessEngine.Content;
    private readonly string fixture = Directory.CreateTempSubdirectory("mudpaw-content-").FullName;

    public void Dispose()
    {
        engine.Dispose();
        HeadlessEngine.Content = usual;
        // Deletes the links in the folder but not the content they lead to.
        Directory.Delete(fixture, recursive: true);
    }

    /// <summary>Languages the game does not ship, offered here to show how old and unknown codes are read.</summary>
    private static readonly string[] ExtraLanguages = ["hy", "et", "fa", "qq"];

    /// <summary>
    /// The columns are stored, device and chosen. A stored es-MX is kept whole, while the same code
    /// from the device gives English; a stored hy-AM is cut to hy. An unusable stored code does not
    /// fall back to the device: xx-YY on a de-DE device gives en, not de.
    /// </summary>
    [Theory]
    [InlineData(null, "de-AT", "de")]
    [InlineData(null, "ja-JP", "ja")]
    [InlineData(null, "it-IT", "en")]
    [InlineData(null, "es-MX", "en")]
    [InlineData(null, "pt-BR", "en")]
    [InlineData(null, "zh-TW", "zh-CHS")]
    [InlineData(null, "zh-CN", "zh-CHS")]
    [InlineData(null, "fa-IR", "en")]
    [InlineData(null, "qq", "qq")]
    [InlineData(null, "", "en")]
    [InlineData("de", "en-US", "de")]
    [InlineData("es-MX", "de-DE", "es-MX")]
    [InlineData("hy-AM", "de-DE", "hy")]
    [InlineData("et-EE", "de-DE", "et")]
    [InlineData("fa", "de-DE", "en")]
    [InlineData("xx-YY", "de-DE", "en")]
    public void The_stored_language_wins_then_the_devices_by_its_name_then_English(
        string? stored, string device, string chosen)
    {
        engine.Dispose();
        HeadlessEngine.Content = WithExtraLanguages(ExtraLanguages);
        engine = new HeadlessEngine();
        Device.Language = CultureInfo.GetCultureInfo(device);
        if (stored is not null)
            Preferences.Set("Language", stored);

        Stage.Spawn(LanguageSetup.Build());

        Assert.Equal(chosen, Texts.Culture.Name);
        // The outcome is written back, so a stored hy-AM becomes hy.
        Assert.Equal(chosen, Preferences.GetString("Language"));
    }

    [Fact]
    public void Seven_languages_are_offered_in_the_order_of_their_own_names_each_with_its_flag()
    {
        Stage.Spawn(LanguageSetup.Build());

        // The order follows what the languages call themselves, not these names: Español comes
        // before Italiano, so Mexico stands before Italy.
        string[] names = ["German", "English", "Mexico", "Italy", "Brazilian", "Chinese", "Japanese"];
        Assert.Equal(names, LanguageController.instance.GetLanguages());
        Assert.All(names, name => Assert.NotNull(LanguageController.instance.GetFlag(name)));
    }

    [Fact]
    public void A_text_in_the_world_follows_the_language()
    {
        Stage.Spawn(LanguageSetup.Build());
        var sign = Stage.Spawn(new SceneObject("Sign")).Add(new TextMesh());
        sign.Object.Add(new LocalizedTextMesh("LanguagePanel.Title"));
        engine.Step();
        Assert.Equal("language", sign.Text);

        // SetLanguage takes an index into the offered list. No step follows, so the sign must
        // change within the call itself.
        LanguageController.SetLanguage(Array.IndexOf(LanguageController.instance.GetLanguages(), "German"));

        Assert.Equal("sprache", sign.Text);
    }

    [Fact]
    public void A_long_language_list_moves_one_row_a_notch_of_the_wheel()
    {
        engine.Dispose();
        HeadlessEngine.Content = WithExtraLanguages(ExtraLanguages);
        var game = Play.NewGame();
        engine = game;
        game.Click("PauseButton");
        game.Click("Language");
        game.StepSeconds(1);
        var view = Stage.Roots.SelectMany(root => root.Tree()).SelectMany(node => node.Components.OfType<ScrollView>())
            .Single(found => found.Object.Path.Contains("LanguageList/", StringComparison.Ordinal));
        var rows = view.Content.Children.Cast<Element>().ToList();
        // More than the seven usual rows shows that the extra languages were taken up.
        Assert.True(rows.Count > 7);

        game.MoveTo(view.Element.ScreenArea!.Value.Center);
        var before = view.Content.LocalPosition.Y;
        game.Wheel(-1);
        game.StepSeconds(1);

        // Rows run downwards, so the first less the second is positive: 0 and -60 give 60.
        // Scrolling down moves the content up by that much.
        var pitch = rows[0].LocalPosition.Y - rows[1].LocalPosition.Y;
        Assert.Equal(pitch, view.Content.LocalPosition.Y - before, tolerance: 0.5);
    }

    /// <summary>The game's content, with a few more languages that have only the language list's title.</summary>
    private ContentStore WithExtraLanguages(string[] codes)
    {
        var texts = Path.Combine(usual.Folder, Texts.Folder);
        var copy = Path.Combine(fixture, Texts.Folder);
        // The folders on the way to the texts are made anew and only their other entries linked.
        // Were one of them a link, the new language folders would be created in the usual content.
        LinkAllBut(usual.Folder, fixture, "common");
        LinkAllBut(Path.Combine(usual.Folder, "common"), Path.Combine(fixture, "common"), "texts");
        LinkAllBut(texts, copy, null);
        foreach (var code in codes)
        {
            Directory.CreateDirectory(Path.Combine(copy, code));
            File.Copy(Path.Combine(texts, "en", "language.json"), Path.Combine(copy, code, "language.json"));
        }

        return new ContentStore(fixture);
    }

    /// <summary>
    /// With null for the exception nothing is left out, since no entry's name is null.
    /// </summary>
    private static void LinkAllBut(string from, string to, string? except)
    {
        Directory.CreateDirectory(to);
        foreach (var entry in new DirectoryInfo(from).EnumerateFileSystemInfos().Where(entry => entry.Name != except))
            File.CreateSymbolicLink(Path.Combine(to, entry.Name), entry.FullName);
    }
}
