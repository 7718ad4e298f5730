using Mudpaw.Persistence;

namespace Mudpaw.Tests.Persistence;

public sealed class SaveFileTests : IDisposable
{
    private readonly SaveRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_first_launch_makes_the_tables_and_records_the_version()
    {
        rig.Launch();

        Assert.Equal(19, rig.Count("sqlite_master WHERE type = 'table' AND name LIKE 'DB%'"));
        Assert.Equal(0, rig.Count("DBDataItem"));
        Assert.Equal("2.2.90", rig.Sql("SELECT StringValue FROM DBParametrData WHERE ParamID = 5100"));
        Assert.Equal(2290, Preferences.GetInt("game_version"));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void The_save_version_comes_back_from_the_file_when_the_preferences_are_lost()
    {
        rig.Launch();
        rig.Sql("UPDATE DBParametrData SET IntValue = 2200 WHERE ParamID = 4800");
        File.Delete(Path.Combine(rig.DataFolder, Preferences.FileName));

        Assert.Equal(2200, rig.Launch().GetGameVersion());
    }

    [Fact]
    public void An_old_file_gains_its_missing_columns_and_keeps_its_rows()
    {
        const string Start = "OID INTEGER PRIMARY KEY AUTOINCREMENT, Level, PositionX, PositionY";
        rig.Sql($"""
            CREATE TABLE DBParametrData (OID INTEGER PRIMARY KEY AUTOINCREMENT, Level, ParamID, FloatValue,
                DateTimeValue, StringValue, IntValue, BoolValue, ObjectValue, ObjectValueType);
            CREATE TABLE DBDataUBlock ({Start}, IsDigable, BlockType, Flags, RndSprites);
            INSERT INTO DBDataUBlock VALUES (7, 0, 3, -4, 1, 0, '', '');
            CREATE TABLE DBDataStone ({Start}, Circle, Sprite, IsAdmin);
            INSERT INTO DBDataStone VALUES (1, 0, 2.0, 5.0, 1, 'round', 0);
            CREATE TABLE DBDataTunnel ({Start}, ByedTypes);
            INSERT INTO DBDataTunnel VALUES (1, 0, 1.0, 1.0, 'old');
            """);

        var db = rig.Launch();
        var stone = Assert.Single(db.GetObjects<DBDataStone>(0)!);
        Assert.Equal(("round", false), (stone.Sprite, stone.IsUnDestroy));
        stone.IsUnDestroy = true;
        db.AddObject(stone);

        Assert.True(db.GetObjects<DBDataStone>(0)![0].IsUnDestroy);
        Assert.Equal(-4, Assert.Single(db.GetObjects<DBDataUBlock>(0)!).PositionY);
        Assert.Equal(8, db.AddObject(new DBDataUBlock(0)));
        Assert.Empty(db.GetObjects<DBDataTunnel>(0)!);
        Assert.Empty(rig.Errors);
    }

    [Theory]
    [InlineData("half", "damaged")]
    [InlineData("last bytes", "damaged")]
    [InlineData("one byte", "damaged")]
    [InlineData("random", "damaged")]
    [InlineData("random page", "damaged")]
    [InlineData("column", "damaged")]
    [InlineData("locked", "Another program")]
    public void A_file_that_cannot_be_used_is_named_and_left_as_it_is(string harm, string reason)
    {
        rig.Launch();
        Harm(harm);
        var before = File.ReadAllBytes(rig.SavePath);

        using (harm == "locked" ? rig.Hold("BEGIN EXCLUSIVE") : null)
        {
            var db = rig.Launch();
            Assert.False(db.IsInit());
            Assert.Contains(reason, db.Failure!.Message);
            Assert.Contains(rig.SavePath, db.Failure.Message);
            Assert.Contains(rig.SavePath, Assert.Single(rig.Errors));
            db.AddObject(new DBDataDoor());
        }

        Engine.Shutdown();
        Assert.Equal(before, File.ReadAllBytes(rig.SavePath));
    }

    private void Harm(string harm)
    {
        const int PageBytes = 4096;
        if (harm == "column")
            rig.Sql("DROP TABLE DBDataBox; ALTER TABLE DBDataGate DROP COLUMN Number");

        var bytes = File.ReadAllBytes(rig.SavePath);
        if (harm.StartsWith("random"))
            new Random(1).NextBytes(harm == "random" ? bytes : bytes.AsSpan(PageBytes, PageBytes));

        File.WriteAllBytes(rig.SavePath, harm switch
        {
            "half" => bytes[..(bytes.Length / 2)],
            "last bytes" => bytes[..^10],
            "one byte" => bytes[..1],
            _ => bytes,
        });
    }
}
