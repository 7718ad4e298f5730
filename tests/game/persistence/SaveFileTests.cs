/*
 * Opens save files that are new, old, damaged, locked or not files at all, and checks what the
 * persistence controllers make of them. Each test prepares the file through SaveRig, either by a
 * first launch or by raw SQL, and then launches again, which drops the earlier run as if it were
 * killed. Results are read both from the DBController that the launch returns and through a second
 * SQL connection to the same file.
 */
using Mudpaw.Hazards;
using Mudpaw.Persistence;

namespace Mudpaw.Tests.Persistence;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>The parameters of a save from before some of the tables, with the version of its latest run.</summary>
    private const string OldParameters = """
        CREATE TABLE DBParametrData (OID INTEGER PRIMARY KEY AUTOINCREMENT, Level, ParamID, FloatValue, DateTimeValue,
            StringValue, IntValue, BoolValue, ObjectValue, ObjectValueType);
        INSERT INTO DBParametrData VALUES (1, 0, 5100, 0, '0001-01-01 00:00:00', '2.1.26', 0, 0, '', '');
        """;

    private readonly SaveRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_first_launch_makes_the_tables_and_records_the_version()
    {
        rig.Launch();

        // The pattern leaves out SQLite's own tables, such as the sequence table that
        // AUTOINCREMENT brings.
        Assert.Equal(19, rig.Count("sqlite_master WHERE type = 'table' AND name LIKE 'DB%'"));
        Assert.Equal(0, rig.Count("DBDataItem"));
        Assert.Equal("2.2.90", rig.Sql("SELECT StringValue FROM DBParametrData WHERE ParamID = 5100"));
        // The version is kept twice: as text in the file and as a number in the preferences, so
        // 2.2.90 becomes 2290.
        Assert.Equal(2290, Preferences.GetInt("game_version"));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void The_save_version_comes_back_from_the_file_when_the_preferences_are_lost()
    {
        rig.Launch();
        // A number that differs from the running version, so that 2200 can only have been read
        // from the file.
        rig.Sql("UPDATE DBParametrData SET IntValue = 2200 WHERE ParamID = 4800");
        File.Delete(Path.Combine(rig.DataFolder, Preferences.FileName));

        Assert.Equal(2200, rig.Launch().GetGameVersion());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2126)]
    public void The_version_in_the_file_mends_a_preference_that_disagrees(int preference)
    {
        rig.Launch();
        var preferences = Path.Combine(rig.DataFolder, Preferences.FileName);
        // The doubled dollar sign makes single braces literal JSON, so the text for 0 is {
        // "game_version": 0 }.
        File.WriteAllText(preferences, $$"""{ "game_version": {{preference}} }""");

        Assert.Equal(2290, rig.Launch().GetGameVersion());
        Assert.Equal(2290, Preferences.GetInt("game_version"));
        // Mending must not add a second version row, which would leave two answers to the same
        // query.
        Assert.Equal(1, rig.Count("DBParametrData WHERE ParamID = 4800"));
    }

    [Fact]
    public void A_pipe_in_the_saves_place_is_refused_and_not_waited_on()
    {
        Mudpaw.Tests.Platform.Fifo.Make(rig.SavePath);

        // Opening a pipe can block until something opens its other end, so a time limit turns a
        // hang into a failed test.
        var db = Mudpaw.Tests.Platform.Fifo.WithinSeconds(10, rig.Launch);

        Assert.Contains("cannot be read or written", db.Failure!.Message);
        Assert.Single(rig.Errors, error => error.Contains("not an ordinary file"));
    }

    [Fact]
    public void An_old_file_gains_its_missing_columns_and_keeps_its_rows()
    {
        // The columns that the three old tables share. The columns added later are left out on
        // purpose.
        const string Start = "OID INTEGER PRIMARY KEY AUTOINCREMENT, Level, PositionX, PositionY";
        rig.Sql($"""
            CREATE TABLE DBDataUBlock ({Start}, IsDigable, BlockType, Flags, RndSprites);
            INSERT INTO DBDataUBlock VALUES (7, 0, 3, -4, 1, 0, '', '');
            CREATE TABLE DBDataStone ({Start}, Circle, Sprite, IsAdmin);
            INSERT INTO DBDataStone VALUES (1, 0, 2.0, 5.0, 1, 'round', 0);
            CREATE TABLE DBDataTunnel ({Start}, ByedTypes);
            INSERT INTO DBDataTunnel VALUES (1, 0, 1.0, 1.0, 'old');
            {OldParameters}
            """);

        var db = rig.Launch();
        var stone = Assert.Single(db.GetObjects<DBDataStone>(0)!);
        // The old table has no such column, so the existing row must read as false.
        Assert.Equal(("round", false), (stone.Sprite, stone.IsUnDestroy));
        stone.IsUnDestroy = true;
        // Adding an object that was loaded updates its row, and this writes to the column that the
        // launch added.
        db.AddObject(stone);

        Assert.True(db.GetObjects<DBDataStone>(0)![0].IsUnDestroy);
        Assert.Equal(-4, Assert.Single(db.GetObjects<DBDataUBlock>(0)!).PositionY);
        // The old block has OID 7, so the next is 8. Numbering goes on from the old rows and does
        // not start over.
        Assert.Equal(8, db.AddObject(new DBDataUBlock(0)));
        // Unlike blocks and stones, the tunnel row in the old layout is not given back.
        Assert.Empty(db.GetObjects<DBDataTunnel>(0)!);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_column_that_an_old_file_gains_is_declared_as_in_a_new_file()
    {
        // Written as table.column. The column is matched by its exact case, so isUnDestroy must
        // stay as the table spells it.
        string[] added = ["DBDataUBlock.IsFloorFall", "DBDataStone.IsFullUndigableAdmin", "DBDataStone.isUnDestroy"];
        rig.Launch();
        // ToList reads the declarations now. Left lazy, the query would run after the file is
        // replaced and compare the old file with itself.
        var fresh = added.Select(Declaration).ToList();
        Engine.Shutdown();
        File.Delete(rig.SavePath);
        rig.Sql($"""
            CREATE TABLE DBDataUBlock (OID INTEGER PRIMARY KEY, Level, PositionX, PositionY, IsDigable, BlockType,
                Flags, RndSprites);
            INSERT INTO DBDataUBlock VALUES (7, 0, 3, -4, 1, 0, '', '');
            CREATE TABLE DBDataStone (OID INTEGER PRIMARY KEY, Level, PositionX, PositionY, Circle, Sprite, IsAdmin);
            {OldParameters}
            """);

        rig.Launch();

        Assert.Equal(fresh, added.Select(Declaration));
        // A row from before the column existed must hold 0 and not NULL.
        Assert.Equal(0L, rig.Sql("SELECT IsFloorFall FROM DBDataUBlock WHERE OID = 7"));
        Assert.Empty(rig.Errors);

        // Gives type, not-null flag and default as one string. The quotes around notnull are
        // needed because it is an SQL keyword.
        string Declaration(string column) => (string)rig.Sql($"""
            SELECT type || ' ' || "notnull" || ' ' || ifnull(dflt_value, 'no default')
            FROM pragma_table_info('{column.Split('.')[0]}') WHERE name = '{column.Split('.')[1]}'
            """)!;
    }

    [Theory]
    [InlineData("half", "damaged")]
    [InlineData("last bytes", "damaged")]
    [InlineData("one byte", "damaged")]
    [InlineData("random", "damaged")]
    [InlineData("random page", "damaged")]
    [InlineData("column", "damaged")]
    [InlineData("locked", "Another program")]
    public void A_file_that_cannot_be_used_is_named_and_kept_as_it_was(string harm, string reason)
    {
        rig.Launch();
        Harm(harm);
        // Read after the harm is done, so the last comparison asks whether the launch changed the
        // harmed file.
        var before = File.ReadAllBytes(rig.SavePath);

        SaveFailure failure;
        // A using statement accepts null, so only the locked case holds a connection. Its lock
        // lasts through the launch and ends before the file is read again.
        using (harm == "locked" ? rig.Hold("BEGIN EXCLUSIVE") : null)
        {
            var db = rig.Launch();
            Assert.False(db.IsInit());
            failure = db.Failure!;
            Assert.Contains(reason, failure.Message);
            Assert.Contains(rig.SavePath, failure.Message);
            Assert.Contains(rig.SavePath, rig.Errors.First());
            // Adding an object after a failed launch must neither throw nor write. The byte
            // comparison below would show a write.
            db.AddObject(new DBDataDoor());
        }

        Engine.Shutdown();

        // A damaged file goes out of the way, where a copy put back in its place cannot meet its journal.
        Assert.Equal(reason == "damaged", failure.KeptAs is not null);
        Assert.Equal(failure.KeptAs is null, File.Exists(rig.SavePath));
        // Looks wherever the file now is: under its new name if it was set aside, otherwise in its
        // old place.
        Assert.Equal(before, File.ReadAllBytes(failure.KeptAs ?? rig.SavePath));
        if (failure.KeptAs is not null)
            Assert.Contains(failure.KeptAs, failure.Message);
    }

    private void Harm(string harm)
    {
        // SQLite's default page size. The random page is bytes 4096 to 8191, so the file header
        // before it stays valid and the damage lies deeper.
        const int PageBytes = 4096;
        // The file remains sound SQLite here, but lacks a table and a column that the game needs.
        if (harm == "column")
            rig.Sql("DROP TABLE DBDataBox; ALTER TABLE DBDataGate DROP COLUMN Number");

        var bytes = File.ReadAllBytes(rig.SavePath);
        // Covers both random cases. The fixed seed gives the same bytes in each run, so a failure
        // can be repeated.
        if (harm.StartsWith("random"))
            new Random(1).NextBytes(harm == "random" ? bytes : bytes.AsSpan(PageBytes, PageBytes));

        // The cut lengths apply to three cases. The others write the array back whole, and for the
        // locked case that changes nothing.
        File.WriteAllBytes(rig.SavePath, harm switch
        {
            "half" => bytes[..(bytes.Length / 2)],
            "last bytes" => bytes[..^10],
            "one byte" => bytes[..1],
            _ => bytes,
        });
    }
}
