/*
 * Checks what preferences survive: crashes, deleted or damaged files, links, and things that are
 * not files. Each test has a temporary folder of its own, prepares it, opens a HeadlessEngine on
 * it and works through the static Preferences. A second engine on the same folder shows what
 * really reached the disk. Preferences are read when an engine starts, so a file must be in place
 * before that.
 */
namespace Mudpaw.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("mudpaw-").FullName;

    // Nesting past the reader's depth, and a text longer than the writer takes.
    private const string Deep = "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[["
        + "]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]";

    /// <summary>
    /// The division gives 166,666,666, so this is 166,666,667 characters.
    /// </summary>
    private const int TooLargeToWrite = 1_000_000_000 / 6 + 1;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Only_flushed_values_outlive_a_crash()
    {
        // Never disposed, which plays the crash: a regular close would save the pending 4 as well.
        _ = new HeadlessEngine(folder);
        Preferences.Set("bones", 3);
        Preferences.Set("depth", 2f);
        Preferences.Set("name", "Biscuit");
        Preferences.Flush();
        Preferences.Set("bones", 4);

        using var next = new HeadlessEngine(folder);

        Assert.Equal(
            (3, 2f, "Biscuit"),
            (Preferences.GetInt("bones"), Preferences.GetFloat("depth"), Preferences.GetString("name")));
        // The name is present but holds text, so asking for a number gives the fallback.
        Assert.Equal(-1, Preferences.GetInt("name", fallback: -1));
    }

    [Fact]
    public void A_file_deleted_while_the_game_runs_is_written_again_at_the_next_flush()
    {
        using var game = new HeadlessEngine(folder);
        Preferences.Set("bones", 3);
        Preferences.Flush();
        File.Delete(Path.Combine(folder, Preferences.FileName));
        // Nothing was set since the last flush, so the flush has to notice the missing file and
        // not just look for changed values.
        Preferences.Flush();

        // The first engine is still open here, so the value read comes from the flush and not from
        // its close.
        using var next = new HeadlessEngine(folder);
        Assert.Equal(3, Preferences.GetInt("bones"));
    }

    /// <summary>
    /// In order: cut off, not an object, a key given twice, the same one level down, empty, zero
    /// bytes, and nested too deep.
    /// </summary>
    [Theory]
    [InlineData("{\"bones\": 3")]
    [InlineData("[1, 2]")]
    [InlineData("{\"bones\": 3, \"bones\": 4}")]
    [InlineData("{\"bones\": {\"big\": 3, \"big\": 4}}")]
    [InlineData("")]
    [InlineData("\0\0\0")]
    [InlineData("{\"deep\": " + Deep + "}")]
    public void An_unreadable_file_is_kept_under_another_name_and_reported(string broken)
    {
        File.WriteAllText(Path.Combine(folder, Preferences.FileName), broken);

        using var engine = new HeadlessEngine(folder);
        // This writes a new file under the usual name, which must leave the one set aside
        // untouched.
        Preferences.Set("bones", 1);
        Preferences.Flush();

        var keptAs = Path.Combine(folder, "preferences.unreadable-1.json");
        Assert.Equal(broken, File.ReadAllText(keptAs));
        Assert.Equal(keptAs, Preferences.KeptAs);
        Assert.Contains(engine.Log, entry => entry.Kind == LogKind.Error && entry.Text.Contains(Preferences.FileName));
    }

    /// <summary>Read whole, it could never be written again, and the close that tried would end the game.</summary>
    [Fact]
    public void A_value_too_large_to_write_again_sets_the_file_aside()
    {
        var path = Path.Combine(folder, Preferences.FileName);
        using (var file = new StreamWriter(path))
        {
            file.Write("{\"bones\": 3, \"huge\": \"");
            file.Write(new string('x', TooLargeToWrite));
            file.Write("\"}");
        }

        // Measured before the engine starts and moves the file. Comparing lengths later avoids
        // reading the huge text back.
        var size = new FileInfo(path).Length;
        using (new HeadlessEngine(folder))
        {
            // The small value is gone too: the file is set aside as a whole, not stripped of the
            // entry that is too large.
            Assert.False(Preferences.Has("bones"));
            Preferences.Set("bones", 4);
            Preferences.Flush();
            Assert.Null(Preferences.WriteFailure);
        }

        Assert.Equal(size, new FileInfo(Path.Combine(folder, "preferences.unreadable-1.json")).Length);
        using var next = new HeadlessEngine(folder);
        Assert.Equal(4, Preferences.GetInt("bones"));
    }

    [Fact]
    public void A_linked_file_is_replaced_where_the_link_leads_and_the_link_stays()
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName;
        var (link, target) = (Path.Combine(folder, Preferences.FileName), Path.Combine(elsewhere, Preferences.FileName));
        File.WriteAllText(target, "{\"bones\": 3}");
        File.CreateSymbolicLink(link, target);

        using var engine = new HeadlessEngine(folder);
        Assert.Equal(3, Preferences.GetInt("bones"));
        Preferences.Set("bones", 4);
        Preferences.Flush();

        // Renaming a new file over the link itself would have put an ordinary file here and left
        // the target at 3.
        Assert.Equal(target, new FileInfo(link).LinkTarget);
        Assert.Contains("4", File.ReadAllText(target));
        // No temporary file may stay behind beside the target.
        Assert.Equal([Preferences.FileName], Directory.GetFiles(elsewhere).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    public void Something_else_in_the_files_place_is_reported_once_and_left_alone(string kind)
    {
        var path = Path.Combine(folder, Preferences.FileName);
        if (kind == "pipe")
            Fifo.Make(path);
        else
            Directory.CreateDirectory(path);

        // Opening a pipe that nobody writes to blocks, so the start runs under a time limit.
        using var engine = Fifo.WithinSeconds(5, () => new HeadlessEngine(folder));
        Preferences.Set("bones", 1);
        Preferences.Flush();
        // The second flush meets the same obstacle, yet the log must hold a single error.
        Preferences.Flush();

        // The value still works in memory although it cannot be saved.
        Assert.Equal(1, Preferences.GetInt("bones"));
        Assert.Single(engine.Log, entry => entry.Kind == LogKind.Error && entry.Text.Contains("not an ordinary file"));
        Assert.True(PlainFiles.IsOtherThanFile(path));
    }
}
