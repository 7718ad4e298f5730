/*
 * Checks that the game stops with a failure text, and does not touch the save, when a content
 * bundle is missing or empty. Each test builds a damaged copy of the content folder and puts it in
 * the static HeadlessEngine.Content before the game starts. Dispose puts the usual content back,
 * since later tests read the same static.
 */
using Mudpaw.App;

namespace Mudpaw.Tests.App;

public sealed class MissingBundleTests : IDisposable
{
    private readonly ContentStore usual = HeadlessEngine.Content;
    private readonly string damaged = Directory.CreateTempSubdirectory("mudpaw-content-").FullName;

    public static TheoryData<string, bool> Bundles => new()
    {
        { "dogs", false }, { "audio", false }, { "begin", false }, { "main", false },
        { "locations_common", false }, { "location0", false }, { "location0bgscene", false },
        { "dogs", true }, { "audio", true }, { "begin", true }, { "main", true },
        { "locations_common", true }, { "location0", true }, { "location0bgscene", true },
    };

    // The loading screen is there only once the logo has brought it in.
    private static string? Failure => LoadingScreen.instance.Exists() ? LoadingScreen.instance.FailureText : null;

    public void Dispose()
    {
        HeadlessEngine.Content = usual;
        // The folder holds links, and deleting it recursively removes the links without following
        // them into the real content.
        Directory.Delete(damaged, recursive: true);
    }

    [Theory]
    [MemberData(nameof(Bundles))]
    public void A_missing_or_empty_bundle_stops_the_load_with_a_failure_text_and_leaves_the_save_alone(
        string bundle, bool empty)
    {
        using var game = Play.NewGame();
        var save = Path.Combine(game.DataFolder, "DB.s3db");
        var saved = Array.Empty<byte>();
        game.AllowExceptions = true;
        // The save is read between the two games, after the first has closed, so its last writes
        // are part of what must stay unchanged.
        game.Relaunch(() =>
        {
            saved = File.ReadAllBytes(save);
            HeadlessEngine.Content = Without(bundle, empty);
        });
        // Some bundles fail on the way to the menu, others only when a location is loaded. Play is
        // pressed only if the menu came up without a failure.
        game.StepUntil(() => Play.IsInMenu || Failure is not null, 30);
        if (Failure is null)
            game.PressPlay();

        game.StepUntil(() => Failure is not null, 30);
        // The extra time would show a load that carries on after its failure, replaces the text or
        // writes to the save.
        game.StepSeconds(20);

        // An empty bundle opens, and fails on the first asset read from it, which may be the read of a scene.
        string[] texts = empty ? ["Loading.Failed", "Loading.Broken"] : ["Loading.Failed"];
        Assert.Contains(Failure, texts.Select(Texts.Get));
        Assert.Contains(game.Log, entry => entry.Kind >= LogKind.Error && entry.Text.Contains(bundle));
        Assert.Equal(saved, File.ReadAllBytes(save));
    }

    [Theory]
    [InlineData("audio")]
    [InlineData("location0")]
    public void A_first_launch_without_a_bundle_stops_with_the_failure_text(string bundle)
    {
        HeadlessEngine.Content = Without(bundle, empty: false);
        using var game = Play.Launch();
        game.AllowExceptions = true;

        game.StepUntil(() => Failure is not null, 30);
        game.StepSeconds(5);

        Assert.Equal(Texts.Get("Loading.Failed"), Failure);
        // The failure has to be handled on the way, not thrown out to the engine.
        Assert.Empty(game.Exceptions);
    }

    /// <summary>The game's content with one bundle missing, or there but empty.</summary>
    private ContentStore Without(string bundle, bool empty)
    {
        foreach (var entry in new DirectoryInfo(usual.Folder).EnumerateFileSystemInfos())
        {
            // FullName is absolute, so the link still leads to the content from inside the
            // temporary folder.
            if (entry.Name != bundle)
                File.CreateSymbolicLink(Path.Combine(damaged, entry.Name), entry.FullName);
            else if (empty)
                Directory.CreateDirectory(Path.Combine(damaged, entry.Name));
        }

        return new ContentStore(damaged);
    }
}
