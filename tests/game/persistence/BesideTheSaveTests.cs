/*
 * Checks what a launch does with a rollback journal, WAL or link at the save's path. Tests that
 * need a valid save make one through SaveWithGold, which also shuts the game down so that the
 * files can be swapped as raw bytes. They then lay out the files, launch through the shared rig,
 * and compare both the gold and the bytes left on disk. The gold tells which state of the database
 * was loaded, and the bytes tell whether a file was moved aside untouched or changed first.
 */
using Microsoft.Data.Sqlite;
using Mudpaw.Persistence;

namespace Mudpaw.Tests.Persistence;

/// <summary>Journals, WAL files and links: what lies beside the save, or leads to it.</summary>
public sealed class BesideTheSaveTests : IDisposable
{
    /// <summary>
    /// Must differ from the 2071 of the older copy and the 999999 of the unfinished changes, or
    /// Money could not tell which state was loaded.
    /// </summary>
    private const int Gold = 12777;

    /// <summary>Spills pages into the file before it ends, as a commit killed halfway through does.</summary>
    private const string LongChange = """
        CREATE TABLE Scratch (x);
        WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 300)
        INSERT INTO Scratch SELECT randomblob(3000) FROM n;
        UPDATE DBParametrData SET IntValue = 999999 WHERE ParamID = 200
        """;

    private readonly SaveRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// SQLite finds a rollback journal by name alone, the database's path plus this suffix, so any
    /// bytes put here are taken for the save's own.
    /// </summary>
    private string Journal => rig.SavePath + "-journal";

    /// <summary>
    /// Read from the file by SQL, not from the game's memory. SQLite integers arrive boxed as long,
    /// so a cast straight to int would throw.
    /// </summary>
    private long Money => (long)rig.Sql("SELECT IntValue FROM DBParametrData WHERE ParamID = 200")!;

    [Fact]
    public void The_saves_own_journal_is_played_back_and_the_pair_from_before_kept()
    {
        SaveWithGold(Gold);
        var (file, journal) = rig.Interrupted(LongChange);
        // Guards the setup: if no page had spilled into the file, the gold would be right even
        // without playing the journal back.
        Assert.NotEqual(file, File.ReadAllBytes(rig.SavePath));
        File.WriteAllBytes(rig.SavePath, file);
        File.WriteAllBytes(Journal, journal);

        var db = rig.Launch();

        Assert.Null(db.Failure);
        Assert.Null(db.TakeStrayNotice());
        Assert.Equal(Gold, Money);
        // LongChange creates Scratch in the same unfinished change, so its absence shows that the
        // schema was rolled back along with the gold.
        Assert.Equal(0, rig.Count("sqlite_master WHERE name = 'Scratch'"));
        var copy = Path.Combine(rig.DataFolder, "DB.before-rollback.s3db");
        // The copy must hold the half-changed bytes, so it has to be taken before SQLite opens the
        // file and rolls it back.
        Assert.Equal(file, File.ReadAllBytes(copy));
        Assert.Equal(journal, File.ReadAllBytes(copy + "-journal"));
    }

    /// <summary>
    /// The way back to an older game: its copy is put in the save's place, beside the journal of a commit that a kill
    /// left unfinished. Or another program's journal lies there. Neither may be played back into the file.
    /// </summary>
    [Theory]
    [InlineData("older copy")]
    [InlineData("other program")]
    public void A_journal_of_another_file_is_moved_aside_unread_and_the_file_loads(string source)
    {
        SaveWithGold(2071);
        var older = File.ReadAllBytes(rig.SavePath);
        // Moves the save on from the older bytes, so that a journal taken now holds pages of the
        // state with 12777, not of the one with 2071.
        rig.Sql($"UPDATE DBParametrData SET IntValue = {Gold} WHERE ParamID = 200");
        var journal = source == "older copy" ? rig.Interrupted(LongChange).Journal : OtherProgramsJournal();
        File.WriteAllBytes(rig.SavePath, older);
        File.WriteAllBytes(Journal, journal);

        var db = rig.Launch();

        Assert.Null(db.Failure);
        // Pages from the newer state's journal would bring 12777 back here.
        Assert.Equal(2071, Money);
        var stray = Path.Combine(rig.DataFolder, "DB.stray-1.s3db-journal");
        Assert.Equal(journal, File.ReadAllBytes(stray));
        Assert.Contains(stray, db.TakeStrayNotice());
        Assert.Contains(rig.Errors, error => error.Contains(stray));
        // Gold alone could survive a partial mix of two files' pages; quick_check also looks at
        // the structure of the database.
        Assert.Equal("ok", rig.Sql("PRAGMA quick_check"));
    }

    [Fact]
    public void A_file_that_fails_its_checks_once_played_back_is_set_aside_as_it_was_with_its_journal()
    {
        SaveWithGold(Gold);
        // Dropped before the interrupted change, so rolling back cannot restore it: the file is
        // still short of a table after playback.
        rig.Sql("DROP TABLE DBDataBox");
        var (file, journal) = rig.Interrupted(LongChange);
        File.WriteAllBytes(rig.SavePath, file);
        File.WriteAllBytes(Journal, journal);

        var failure = rig.Launch().Failure!;
        Engine.Shutdown();

        var kept = Path.Combine(rig.DataFolder, "DB.damaged-1.s3db");
        Assert.Equal(kept, failure.KeptAs);
        // Compared with the bytes from before playback, so keeping the rolled-back file instead
        // would fail here.
        Assert.Equal(file, File.ReadAllBytes(kept));
        Assert.Equal(journal, File.ReadAllBytes(kept + "-journal"));
        // The exact list also shows that no DB.before-rollback copy and no fresh save are left
        // behind.
        Assert.Equal(["DB.damaged-1.s3db", "DB.damaged-1.s3db-journal", "preferences.json"], FilesIn(rig.DataFolder));
    }

    /// <summary>This game never makes a WAL: one beside the save is another copy's, which SQLite would merge in.</summary>
    [Theory]
    [InlineData("-wal")]
    [InlineData("-wal", "-shm")]
    [InlineData("-shm")]
    public void A_WAL_beside_the_save_is_moved_aside_unread(params string[] suffixes)
    {
        SaveWithGold(Gold);
        var copy = Directory.CreateDirectory(Path.Combine(rig.DataFolder, "copy")).FullName;
        // The WAL is made on a copy in its own folder, so the save keeps 12777 while the WAL
        // carries 999999. Merging it would show in Money.
        File.Copy(rig.SavePath, Path.Combine(copy, SQLiteController.DB_NAME));
        var wal = WalOf(Path.Combine(copy, SQLiteController.DB_NAME));
        foreach (var suffix in suffixes)
            File.WriteAllBytes(rig.SavePath + suffix, wal[suffix]);

        var db = rig.Launch();

        Assert.Null(db.Failure);
        Assert.Equal(Gold, Money);
        var notice = db.TakeStrayNotice()!;
        foreach (var suffix in suffixes)
        {
            // A pair shares one number: with both suffixes given, the WAL and its index both go to
            // DB.stray-1 and still belong together by name.
            var stray = Path.Combine(rig.DataFolder, "DB.stray-1.s3db" + suffix);
            Assert.Equal(wal[suffix], File.ReadAllBytes(stray));
            Assert.Contains(stray, notice);
            Assert.False(File.Exists(rig.SavePath + suffix));
        }
    }

    [Fact]
    public void A_save_reached_through_links_loads_saves_and_stays_behind_them()
    {
        SaveWithGold(Gold);
        var elsewhere = Directory.CreateDirectory(Path.Combine(rig.DataFolder, "other disk")).FullName;
        var target = Path.Combine(elsewhere, SQLiteController.DB_NAME);
        File.Move(rig.SavePath, target);
        // A relative target is resolved from the link's own folder, not from the working
        // directory. The test of the damaged save uses an absolute one.
        File.CreateSymbolicLink(rig.SavePath, Path.Combine("other disk", SQLiteController.DB_NAME));

        var db = rig.Launch();
        Assert.Null(db.Failure);
        Assert.Equal(Gold, db.GetParamData(SaveController.MONEY_COUNT, 0)!.IntValue);
        db.AddObject(new DBDataDoor { level = 0 });
        rig.Step();

        // LinkTarget is null for an ordinary file, so this fails if saving replaced the link with
        // a new file.
        Assert.NotNull(new FileInfo(rig.SavePath).LinkTarget);
        Assert.Equal(1, rig.Count("DBDataDoor"));
        // The journal must lie beside the real file, where SQLite would look for it after a kill.
        Assert.Equal(["DB.s3db", "DB.s3db-journal"], FilesIn(elsewhere));
    }

    /// <summary>The file moves aside where it lies; the link stays, and the next start makes its new game there.</summary>
    [Fact]
    public void A_damaged_save_behind_a_link_is_set_aside_beside_itself()
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(rig.DataFolder, "other disk")).FullName;
        var target = Path.Combine(elsewhere, SQLiteController.DB_NAME);
        File.WriteAllText(target, "This is not a save file at all.");
        File.CreateSymbolicLink(rig.SavePath, target);

        var failure = rig.Launch().Failure!;
        Assert.Equal(Path.Combine(elsewhere, "DB.damaged-1.s3db"), failure.KeptAs);

        // The first launch moved the target away, so the link now points at nothing, and this
        // start has to create the file through it.
        var db = rig.Launch();
        Assert.Null(db.Failure);
        Assert.Equal(target, new FileInfo(rig.SavePath).LinkTarget);
        Assert.Equal(["DB.damaged-1.s3db", "DB.s3db", "DB.s3db-journal"], FilesIn(elsewhere));
    }

    /// <summary>
    /// Sorted, since the file system promises no order. Subfolders are not listed, so "copy" and
    /// "other disk" do not count.
    /// </summary>
    private static List<string> FilesIn(string folder) =>
        [.. Directory.GetFiles(folder).Select(Path.GetFileName).Order().OfType<string>()];

    /// <summary>
    /// Goes through the game itself, so the file has the tables and version of a real save. The
    /// step comes before the shutdown, which ends the game before callers touch the file.
    /// </summary>
    private void SaveWithGold(int gold)
    {
        rig.Launch().AddObject(new DBParametrData(SaveController.MONEY_COUNT, 0) { IntValue = gold });
        rig.Step();
        Engine.Shutdown();
    }

    /// <summary>A WAL and its index, as a copy of the save changed in WAL mode leaves them while it is open.</summary>
    private static Dictionary<string, byte[]> WalOf(string copy)
    {
        // Without pooling, disposing the connection really closes the file instead of leaving it
        // open in a pool.
        using var connection = new SqliteConnection($"Data Source={copy};Pooling=False");
        connection.Open();
        // With automatic checkpoints off, the new value stays in the WAL and is not copied into
        // the database file.
        using var command = new SqliteCommand("""
            PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0;
            UPDATE DBParametrData SET IntValue = 999999 WHERE ParamID = 200;
            """, connection);
        command.ExecuteNonQuery();
        // Both must be read while the connection is open, as closing the last one checkpoints the
        // WAL and deletes the two files.
        return new() { ["-wal"] = File.ReadAllBytes(copy + "-wal"), ["-shm"] = File.ReadAllBytes(copy + "-shm") };
    }

    /// <summary>A hot journal of a database of another program, which has seen commits of its own.</summary>
    private byte[] OtherProgramsJournal()
    {
        var other = Path.Combine(rig.DataFolder, "other.db");
        using var connection = new SqliteConnection($"Data Source={other};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("CREATE TABLE Notes (text); CREATE TABLE DBParametrData (IntValue)", connection);
        command.ExecuteNonQuery();
        // Each insert commits by itself, which advances the change counter in the database's
        // header.
        for (var commit = 0; commit < 50; commit++)
        {
            command.CommandText = $"INSERT INTO Notes VALUES ('note {commit}')";
            command.ExecuteNonQuery();
        }

        // A cache of one page forces changed pages out to the file before any commit, and the open
        // transaction keeps the journal from being truncated.
        command.CommandText = $"PRAGMA journal_mode = TRUNCATE; PRAGMA cache_size = 1; BEGIN; {LongChange}";
        command.ExecuteNonQuery();
        var journal = File.ReadAllBytes(other + "-journal");
        command.CommandText = "ROLLBACK";
        command.ExecuteNonQuery();
        return journal;
    }
}
