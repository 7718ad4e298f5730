/*
 * Checks how preferences are replaced on disk, by way of a temporary file that is renamed over the
 * old one. Strace attaches to the test process, either to inject faults into its system calls or
 * to record them, and is limited to the paths of interest.
 */
namespace Mudpaw.Tests.Platform;

/// <summary>Replacing a file on a disk that fails, or says it worked when it did not.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("mudpaw-").FullName;

    private string PreferencesPath => Path.Combine(folder, Preferences.FileName);

    private string TemporaryPath => PreferencesPath + ".tmp";

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The first two make syncing fail. The third skips the write and reports one byte as written,
    /// a success that only a check of the count or the contents can expose.
    /// </summary>
    [Theory]
    [InlineData("fsync:error=EIO")]
    [InlineData("fsync:error=ENOSPC")]
    [InlineData("pwrite64:retval=1")]
    public void Contents_that_the_disk_did_not_take_never_replace_the_file(string fault)
    {
        using (new HeadlessEngine(folder))
        {
            Preferences.Set("bones", 3);
            Preferences.Flush();
            // The value 3 is on disk by now, so whichever number the file holds afterwards tells
            // whether the failed flush touched it.
            Preferences.Set("bones", 4);
            using (Strace.Attach("-e", "trace=pwrite64,fsync", "-e", $"inject={fault}", "-P", TemporaryPath))
                Preferences.Flush();

            Assert.NotNull(Preferences.WriteFailure);
            Assert.Contains("\"bones\": 3", File.ReadAllText(PreferencesPath));
            Assert.False(File.Exists(TemporaryPath));
        }

        // The close tried again, on a disk that works.
        using var next = new HeadlessEngine(folder);
        Assert.Equal(4, Preferences.GetInt("bones"));
    }

    [Fact]
    public void The_folder_is_synced_after_the_new_file_takes_the_old_ones_place()
    {
        using var engine = new HeadlessEngine(folder);
        Preferences.Set("bones", 3);
        var strace = Strace.Attach("-e", "trace=fsync,rename,renameat,renameat2", "-P", TemporaryPath, "-P", folder);
        using (strace)
            Preferences.Flush();

        // Read only after strace has been let go, when its output is complete.
        var trace = strace.Trace;
        var rename = trace.IndexOf("rename", StringComparison.Ordinal);
        Assert.True(rename >= 0, trace);
        // The search starts at the rename, so a sync of the folder made before it does not count.
        // Without a later one, a crash could undo the rename.
        Assert.Contains($"<{folder}>) = 0", trace[rename..]);
    }
}
