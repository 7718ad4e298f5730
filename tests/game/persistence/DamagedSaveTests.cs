using Microsoft.Data.Sqlite;
using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.World;

namespace Mudpaw.Tests.Persistence;

public sealed class DamagedSaveTests
{
    private const string Parameters = "DBParametrData";

    /// <summary>Not the location and the save's version: with those damaged, little else would be read.</summary>
    private const string OrdinaryParameters = "paramid NOT IN (5200, 4800)";

    private const string UnknownGuid = "'00000000-1111-2222-3333-444444444444'";

    /// <summary>
    /// What the played save holds, in the order of <see cref="SaveCounts"/>: earth cells, items, boxes and chests,
    /// stones, doors, gold and crystals.
    /// </summary>
    private const string Whole = "4443 535 56 1102 3 400 6";

    /// <summary>The game must say that the save is damaged, and leave the file as it is.</summary>
    private const string Damaged = "damaged";

    [Theory]
    [InlineData("'garbage'", "4443 535 59 1105 3 400 6")]
    [InlineData("NULL", "4443 535 56 1108 3 400 6")]
    [InlineData("x'ff00'", Whole)]
    [InlineData(UnknownGuid, "4443 535 59 1105 3 400 6")]
    [InlineData("-7", "4440 541 71 1118 12 400 6")]
    [InlineData("77", "4443 541 71 1119 12 400 6")]
    [InlineData("2147483647", "4443 541 71 1117 12 400 6")]
    [InlineData("-2147483648", "4443 541 71 1119 12 400 6")]
    [InlineData("1e30", "4443 541 65 1105 3 400 6")]
    [InlineData("9e999", "4443 535 59 1105 3 400 6")]
    public void Garbage_in_any_column_of_the_worlds_rows(string garbage, string kept) => AssertKeeps(kept, save =>
    {
        foreach (var table in save.Tables.Except([Parameters]))
        {
            // Each column gets copies of its own, so that a row refused for one does not hide the others.
            var columns = save.ColumnsOf(table);
            foreach (var column in columns)
            {
                var values = string.Join(',', columns.Select(each => each == column ? garbage : each));
                var names = string.Join(',', columns);
                save.Run($"INSERT OR IGNORE INTO {table} ({names}) SELECT {values} FROM {table} LIMIT 3");
            }
        }
    });

    [Theory]
    [InlineData("IntValue = -7, FloatValue = -7", "4443 535 56 1102 3 0 0")]
    [InlineData("IntValue = 2147483647, FloatValue = 1e30", "4443 535 56 1102 3 2147483647 2147483647")]
    [InlineData("IntValue = -2147483648, FloatValue = -1e30", "4443 535 56 1102 3 0 0")]
    [InlineData("FloatValue = 9e999", "4443 535 56 1102 3 500 6")]
    [InlineData("FloatValue = 0", Whole)]
    [InlineData("IntValue = 'garbage'", "4443 535 56 1102 3 500 6")]
    [InlineData("BoolValue = 1", Whole)]
    [InlineData("StringValue = 'garbage'", Whole)]
    [InlineData("StringValue = NULL", "4443 535 56 1102 3 500 6")]
    [InlineData("StringValue = substr(StringValue, 1, length(StringValue) / 2)", Whole)]
    [InlineData("StringValue = replace(StringValue, 'e', 'a')", Whole)]
    [InlineData("StringValue = replace(StringValue, '1', '7')", Whole)]
    [InlineData("DateTimeValue = 'garbage'", "4443 535 56 1102 3 500 6")]
    [InlineData("ObjectValue = 'garbage'", Whole)]
    [InlineData("ObjectValue = replace(ObjectValue, '1', '-77777')", Whole)]
    [InlineData("ObjectValueType = 'System.Diagnostics.Process'", Whole)]
    public void Garbage_in_the_parameters(string change, string kept) =>
        AssertKeeps(kept, save => save.Run($"UPDATE {Parameters} SET {change} WHERE {OrdinaryParameters}"));

    [Theory]
    [InlineData("DELETE FROM {0} WHERE rowid % 2 = 0", "2224 270 28 321 2 400 6")]
    [InlineData("DELETE FROM {0} WHERE rowid % 2 = 1", "2219 267 28 315 1 500 6")]
    [InlineData("INSERT INTO {0} ({1}) SELECT {1} FROM {0}", "4443 1070 112 2152 6 400 6")]
    public void Rows_deleted_or_doubled_in_every_table(string sql, string kept) => AssertKeeps(kept, save =>
        save.Tables.ForEach(table => save.Run(string.Format(sql, table, string.Join(',', save.ColumnsOf(table))))));

    [Theory]
    // A location that does not exist has no card: the location choice opens on the garden's, which loads the garden.
    [InlineData("UPDATE DBParametrData SET IntValue = 77 WHERE paramid = 5200", Whole)]
    [InlineData("UPDATE DBParametrData SET IntValue = -1 WHERE paramid = 5200", Whole)]
    [InlineData("DROP TABLE DBDataGate; UPDATE DBParametrData SET IntValue = 2126 WHERE paramid = 4800", Whole)]
    [InlineData("UPDATE DBParametrData SET IntValue = -7, StringValue = 'garbage' WHERE paramid IN (4800, 5100)", Whole)]
    public void The_map_the_location_or_the_version_lost(string sql, string kept) =>
        AssertKeeps(kept, save => save.Run(sql));

    /// <summary>Every table of a save of this version.</summary>
    private static readonly string[] EveryTable =
    [
        "DBAchievementData", "DBBagSlotData", "DBDataBox", "DBDataDangerDoor", "DBDataDoor", "DBDataEnemy",
        "DBDataGate", "DBDataIdol", "DBDataItem", "DBDataKey", "DBDataMoveBlock", "DBDataRoundMoveBlock",
        "DBDataSpike", "DBDataStone", "DBDataThicket", "DBDataTunnel", "DBDataUBlock", "DBDataUseableItem",
        Parameters,
    ];

    /// <summary>What is left of the played save with one table emptied, where that is not what it held.</summary>
    private static readonly Dictionary<string, string> KeptWithout = new()
    {
        [Parameters] = Damaged,
        ["DBDataUBlock"] = Damaged,
        ["DBDataItem"] = "4443 0 56 1102 3 400 6",
        ["DBDataBox"] = "4443 535 0 1102 3 400 6",

        // 52 stones stand even so: they are not read from this table.
        ["DBDataStone"] = "4443 535 56 52 3 400 6",
        ["DBDataDoor"] = "4443 535 56 1102 0 400 6",
    };

    public static TheoryData<string, string> EveryTableLost()
    {
        var cases = new TheoryData<string, string>();
        foreach (var table in EveryTable)
        {
            cases.Add(table, "DROP TABLE");
            cases.Add(table, "DELETE FROM");
        }

        return cases;
    }

    /// <summary>
    /// A table that is gone is a loss that the game must not make good with an empty one. An emptied one is read as
    /// the file has it, unless the save cannot be without its rows.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryTableLost))]
    public void Any_one_table_dropped_or_emptied(string table, string loss)
    {
        var kept = loss == "DROP TABLE" ? Damaged : KeptWithout.GetValueOrDefault(table, Whole);
        AssertKeeps(kept, save =>
        {
            Assert.Equal(EveryTable.Order(), save.Tables.Order());
            save.Run($"{loss} {table}");
        });
    }

    /// <summary>Another program's database where the save should be is none of the game's to write in.</summary>
    [Fact]
    public void Another_programs_database_in_the_saves_place_is_set_aside_as_it_is() => AssertKeeps(Damaged, save =>
    {
        File.Delete(save.FilePath);
        using var other = new SqliteConnection($"Data Source={save.FilePath};Pooling=False");
        other.Open();
        const string Notes = "CREATE TABLE notes (id INTEGER PRIMARY KEY, text TEXT);"
            + "INSERT INTO notes (text) VALUES ('milk'), ('eggs')";
        using var notes = new SqliteCommand(Notes, other);
        notes.ExecuteNonQuery();
    });

    /// <summary>
    /// Where a game has been saved, an empty or missing save is no new game: the player is told, what is left of it is
    /// moved aside as it is, and only the next start begins anew.
    /// </summary>
    [Theory]
    [InlineData("emptied", "DB.damaged-1.s3db")]
    [InlineData("deleted beside its journal", "DB.damaged-1.s3db-journal")]
    [InlineData("deleted", null)]
    public void A_save_lost_where_a_game_was_saved_is_reported(string loss, string? keptAs)
    {
        byte[] left = [];
        using var game = PlayedSave.Launch((_, save) =>
        {
            left = loss == "emptied" ? [] : File.ReadAllBytes(save.FilePath);
            File.Delete(save.FilePath);
            if (loss == "emptied")
                File.WriteAllBytes(save.FilePath, left);
            else if (loss == "deleted beside its journal")
                File.WriteAllBytes(save.FilePath + "-journal", left);
        });

        game.StepUntil(() => LoadingScreen.instance?.FailureText is not null);
        Assert.Contains(keptAs ?? "saved here before", LoadingScreen.instance.FailureText);
        Assert.False(File.Exists(new SaveSql(game.DataFolder).FilePath));
        if (keptAs is not null)
            Assert.Equal(left, File.ReadAllBytes(Path.Combine(game.DataFolder, keptAs)));

        game.Relaunch().Continue();
        Assert.Equal(MoneyController.DefaultValue, MoneyController.Instance.Money);
    }

    /// <summary>
    /// A row that cannot be read is left out, and the player told, or the save is refused if what is left would be no
    /// save. The row stays as it is, and nothing is written beside it: not a second row for a cell, nor an empty table.
    /// </summary>
    [Theory]
    [InlineData("UPDATE DBDataUBlock SET BlockType = 'garbage' WHERE rowid % 10 = 0", "4005 535 56 992 3 400 6")]
    [InlineData("UPDATE DBDataUBlock SET BlockType = 'garbage'", Damaged)]
    [InlineData("UPDATE DBDataItem SET ItemType = 'garbage' WHERE rowid % 10 = 0", "4443 482 56 1102 3 400 6")]
    [InlineData("UPDATE DBDataBox SET Type = 'garbage' WHERE rowid % 10 = 0", "4443 535 51 1102 3 400 6")]
    public void Unreadable_rows_stay_in_the_file_as_they_are(string sql, string kept)
    {
        SaveCounts? rowsBefore = null;
        List<string> unreadBefore = [];
        AssertKeeps(
            kept,
            save =>
            {
                save.Run(sql);
                rowsBefore = SaveCounts.InFile(save);
                unreadBefore = Unread(save);
            },
            game =>
            {
                var save = new SaveSql(game.DataFolder);
                game.Relaunch();
                Assert.NotEmpty(unreadBefore);
                Assert.Equal(unreadBefore, Unread(save));
                // The stones have fallen and broken in play.
                Assert.Equal(rowsBefore! with { Stones = 0 }, SaveCounts.InFile(save) with { Stones = 0 });
            });

        static List<string> Unread(SaveSql save) => save.Tables
            .SelectMany(table => save.ColumnsOf(table).SelectMany(column =>
                save.Run($"SELECT '{table} ' || OID FROM {table} WHERE {column} = 'garbage'")))
            .ToList();
    }

    /// <summary>
    /// One damaged row of a creature, a trap, a passage or a stored piece of progress is left out, and everything else
    /// loads. A row is named in the log and stays in the file as it is; a parameter's until play gives it a new value,
    /// which then takes its place, with no second row beside it.
    /// </summary>
    [Theory]
    [InlineData("DBDataEnemy", "Type = 77")]
    [InlineData("DBDataIdol", "Type = 'garbage'")]
    [InlineData("DBDataSpike", "PositionX = 'garbage'")]
    [InlineData("DBDataMoveBlock", "VelocityX = 'garbage'")]
    [InlineData("DBDataRoundMoveBlock", "Position3Y = 'garbage'")]
    [InlineData("DBDataGate", "Class = 77")]
    [InlineData("DBDataTunnel", "Class = 'garbage'")]
    [InlineData("DBDataThicket", "PositionY = x'ff00'")]
    [InlineData("DBDataDangerDoor", "PositionX = 'garbage'")]
    [InlineData(Parameters, "ObjectValue = '<DBDataSQLiteCollection>'", SaveController.COLLECTIONS_DATA)]
    [InlineData(Parameters, "ObjectValueType = 'garbage'", SaveController.ROLLBALLS_COUNT)]
    [InlineData(Parameters, "ObjectValue = replace(ObjectValue, '</', '<')", SaveController.PORTAL_DATA)]
    public void One_damaged_row_of_a_later_table_is_left_out_alone(string table, string damage, int parameter = 0)
    {
        var of = parameter == 0 ? "Level = 0" : $"paramid = {parameter}";
        var (row, damaged) = ("", "");
        AssertKeeps(
            Whole,
            save =>
            {
                row = save.Run($"SELECT min(OID) FROM {table} WHERE {of}")[0];
                Assert.NotEqual("", row);
                save.Run($"UPDATE {table} SET {damage} WHERE OID = {row}");
                damaged = RowOf(save);
            },
            game =>
            {
                var save = new SaveSql(game.DataFolder);
                var isLeftOut = game.Log.Any(entry => entry.Text.Contains($"ow {row} of {table}"));
                if (table == Parameters)
                {
                    // A parameter that play has changed since is written anew in its place.
                    var left = Assert.Single(save.Run($"SELECT OID FROM {table} WHERE {of} AND Level = 0"));
                    Assert.True(left != row || isLeftOut);
                    return;
                }

                Assert.True(isLeftOut);
                Assert.Equal(damaged, RowOf(save));
            });

        string RowOf(SaveSql save)
        {
            var columns = string.Join(" || '|' || ", save.ColumnsOf(table).Select(column => $"quote({column})"));
            return string.Join('|', save.Run($"SELECT {columns} FROM {table} WHERE OID = {row}"));
        }
    }

    /// <summary>
    /// A parameter whose row cannot be read is left out, named in the log and the player told. The row stays in the
    /// file as it is through saves and restarts, until play gives the parameter a value of its own, which takes its
    /// place.
    /// </summary>
    [Theory]
    [InlineData(SaveController.MONEY_COUNT, "IntValue = 9223372036854775807")]
    [InlineData(SaveController.MONEY_COUNT, "IntValue = 'lots'")]
    [InlineData(SaveController.PLAYER_CONTROLLER_POSITION_X, "FloatValue = 9e999")]
    [InlineData(SaveController.PLAYER_CONTROLLER_POSITION_Y, "FloatValue = -9e999")]
    [InlineData(SaveController.ROLLBALLS_COUNT, "ObjectValue = replace(ObjectValue, '</', '<')")]
    [InlineData(SaveController.COLLECTIONS_DATA, "ObjectValue = replace(ObjectValue, '</', '<')")]
    [InlineData(SaveController.TASKLOCATION, "DateTimeValue = 'not a date'")]
    public void An_unreadable_parameter_stays_in_the_file_until_play_changes_it(int parameter, string damage)
    {
        var (row, id) = ("", "");
        using var game = PlayedSave.Launch((_, save) =>
        {
            save.Run($"UPDATE {Parameters} SET {damage} WHERE paramid = {parameter}");
            row = RowsOf(save, parameter);
            id = RowsOf(save, parameter, "OID");
        });

        for (var start = 0; start < 2; start++)
        {
            if (start > 0)
                game.Relaunch();

            game.Continue();
            Assert.Contains(game.Log, entry => entry.Text.StartsWith($"Skipped row {id} of {Parameters}"));
            var alert = UniversalAlertWindow.instance;
            Assert.Contains(alert.Object.FindAllBelow<Label>(), label => label.Text.Contains("stays in the file"));
            game.Click("Ok");
            game.StepSeconds(25);
            Assert.Equal(row, RowsOf(new SaveSql(game.DataFolder), parameter));
        }

        if (parameter != SaveController.MONEY_COUNT)
            return;

        MoneyController.Instance.AddMoney(7);
        game.Restart();
        Assert.Equal(MoneyController.DefaultValue + 7, MoneyController.Instance.Money);
        var stored = RowsOf(new SaveSql(game.DataFolder), parameter, "IntValue");
        Assert.Equal($"{MoneyController.DefaultValue + 7}", stored);
    }

    /// <summary>No column of the row can be read as the value it should hold.</summary>
    private const string Unreadable = "IntValue = 'garbage', FloatValue = 'garbage', DateTimeValue = 'garbage'";

    /// <summary>Values beyond any that play writes: below every count, past every distance, after every wait.</summary>
    private const string OutOfRange =
        "IntValue = -2147483648, FloatValue = -1e30, DateTimeValue = '9999-12-31 23:59:59', BoolValue = 1";

    /// <summary>Each id that the game gives a parameter, with each kind of damage.</summary>
    public static TheoryData<int, string> EveryParameter()
    {
        var ids = typeof(SaveController).GetFields().Where(field => field.IsLiteral);
        var cases = new TheoryData<int, string>();
        foreach (var id in ids.Select(field => (int)field.GetRawConstantValue()!))
        {
            cases.Add(id, Unreadable);
            cases.Add(id, OutOfRange);
        }

        return cases;
    }

    /// <summary>
    /// One parameter damaged, whether the save held it or not: the rest of the game loads as it was, or the save is
    /// refused and kept. What cannot be read is told and left in the file; a value out of range never costs more than
    /// itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryParameter))]
    public void Any_one_parameter_unreadable_or_out_of_range(int parameter, string damage)
    {
        var kept = (parameter, damage) switch
        {
            (SaveController.MONEY_COUNT, Unreadable) => "4443 535 56 1102 3 500 6",
            (SaveController.MONEY_COUNT, _) => "4443 535 56 1102 3 0 6",
            (SaveController.CRYSTALS_COUNT, OutOfRange) => "4443 535 56 1102 3 400 0",
            _ => Whole,
        };
        var (id, row) = ("", "");
        AssertKeeps(
            kept,
            save =>
            {
                // A parameter that the save does not hold gets a row of plain values first.
                var values = ParameterColumns.Replace("ParamID", $"{parameter}");
                save.Run($"INSERT INTO {Parameters} ({ParameterColumns}) SELECT {values} FROM {Parameters} "
                    + $"WHERE paramid = {SaveController.SLEEP_CONTROLLER_SLEEPING_IN_HOUSE} "
                    + $"AND NOT EXISTS (SELECT 1 FROM {Parameters} WHERE paramid = {parameter})");
                save.Run($"UPDATE {Parameters} SET {damage} WHERE paramid = {parameter}");
                id = RowsOf(save, parameter, "OID");
                row = RowsOf(save, parameter);
            },
            game =>
            {
                // A parameter that nothing reads stays as it is; one that is read and cannot be is told.
                var save = new SaveSql(game.DataFolder);
                Assert.True(RowsOf(save, parameter) == row || damage == OutOfRange || Skipped(game, id));
                Assert.Single(save.Run($"SELECT OID FROM {Parameters} WHERE paramid = {parameter}"));
            });
    }

    private static bool Skipped(Play game, string id) =>
        game.Log.Any(entry => entry.Text.StartsWith($"Skipped row {id} of {Parameters}"));

    private const string ParameterColumns =
        "Level, ParamID, FloatValue, DateTimeValue, StringValue, IntValue, BoolValue, ObjectValue, ObjectValueType";

    private static string RowsOf(SaveSql save, int parameter, string? column = null)
    {
        var columns = column ?? string.Join(" || '|' || ", save.ColumnsOf(Parameters).Select(each => $"quote({each})"));
        return string.Join('\n', save.Run($"SELECT {columns} FROM {Parameters} WHERE paramid = {parameter}"));
    }

    /// <summary>
    /// A cell without a row, or whose row puts it outside the map, is named in the log and the player told. A row that
    /// strays stays as it is, and its cell gets no second row; a missing one is written anew.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("DELETE FROM DBDataUBlock WHERE rowid % 2 = 0", "that have no row")]
    [InlineData("UPDATE DBDataUBlock SET PositionX = PositionX + 1000 WHERE rowid % 900 = 1", "lies outside the map")]
    [InlineData("UPDATE DBDataUBlock SET PositionY = 7 WHERE rowid % 900 = 1", "lies outside the map")]
    public void Cells_missing_from_the_map_are_reported(string damage, string logged)
    {
        var rows = "";
        using var game = PlayedSave.Launch((_, save) =>
        {
            rows = save.Run("SELECT count(*) FROM DBDataUBlock")[0];
            save.Run(damage);
        });

        game.Continue();
        var alert = UniversalAlertWindow.instance;
        Assert.Equal(logged != "", alert.Object.Active);
        Assert.Equal(logged != "", game.Log.Any(entry => entry.Kind == LogKind.Error && entry.Text.Contains(logged)));

        game.Restart();
        Assert.Equal(rows, new SaveSql(game.DataFolder).Run("SELECT count(*) FROM DBDataUBlock")[0]);
    }

    /// <summary>
    /// Other programs number rows as they like. Cells dug and finds taken in play stay so after a restart, whatever
    /// the ids of their rows, and no cell gets a second row.
    /// </summary>
    [Fact]
    public void Rows_whose_ids_are_zero_or_below_are_updated_and_deleted_in_play()
    {
        using var game = Play.NewGame();
        var save = new SaveSql(game.DataFolder);
        game.Relaunch(() => save.Run("UPDATE DBDataUBlock SET OID = -OID - 1; UPDATE DBDataItem SET OID = -OID - 1"));
        game.Continue();
        var (start, cellRows) = (SaveCounts.InGame(), SaveCounts.InFile(save).Cells);
        foreach (var find in ItemsController.Instance.Items.Where(item => item.iteminside is not null).Take(3).ToList())
            find.PickupAndDisableTrigger();

        game.WalkTo(13).Dig(Direction.Down, 4).StepSeconds(12);
        var played = SaveCounts.InGame();

        game.Restart();

        Assert.True(played.Cells < start.Cells);
        Assert.Equal(played, SaveCounts.InGame());
        Assert.Equal(cellRows, SaveCounts.InFile(save).Cells);
        Assert.Equal(0, save.Number("SELECT count(*) FROM DBDataItem WHERE OID > 0"));
    }

    /// <summary>
    /// Said once, however many rows were left out, and in words that the player can follow. So are files beside the
    /// save that are not its own, and where they went.
    /// </summary>
    [Theory]
    [InlineData("unread rows", "could not be read")]
    [InlineData("-wal", "DB.stray-1.s3db-wal")]
    [InlineData("-journal", "DB.stray-1.s3db-journal")]
    public void The_player_is_told_once_of_what_could_not_be_read(string harm, string told)
    {
        using var game = PlayedSave.Launch((_, save) =>
        {
            if (harm == "unread rows")
                save.Run("UPDATE DBDataItem SET ItemType = 'garbage' WHERE rowid % 10 = 0");
            else
                File.WriteAllText(save.FilePath + harm, "Another file's.");
        });
        game.Continue();
        var alert = UniversalAlertWindow.instance;
        Assert.True(alert.Object.Active);
        Assert.Contains(alert.Object.FindAllBelow<Label>(), label => label.Text.Contains(told));

        game.Click("Ok");
        game.StepSeconds(12);
        Assert.False(alert.Object.Active);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"game_vers")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"game_version\": \"garbage\", \"launch_counter\": null }")]
    [InlineData("{ \"game_version\": -7, \"launch_counter\": 2147483647 }")]
    public void A_broken_preferences_file_costs_nothing_of_the_save(string text)
    {
        using var game = PlayedSave.Launch(
            (game, _) => File.WriteAllText(Path.Combine(game.DataFolder, Preferences.FileName), text));

        game.Continue();

        Assert.Equal(400, MoneyController.Instance.Money);
        Assert.Equal(240, HealthController.Instance.Upgrader.GetMaxValue());
    }

    /// <summary>
    /// The game keeps what it was told to keep, and still does after a save and a restart; it goes on, and can be
    /// saved and loaded again. Or it says why not and keeps the file as it was, byte for byte.
    /// </summary>
    /// <param name="after">What else must hold, once the game has been played on that save.</param>
    private static void AssertKeeps(string kept, Action<SaveSql> damage, Action<Play>? after = null)
    {
        using var game = PlayedSave.Launch((_, save) => damage(save));
        var file = new SaveSql(game.DataFolder).FilePath;
        var before = File.ReadAllBytes(file);
        game.StepUntil(() => Play.IsInMenu || HasStopped());
        if (!HasStopped())
            game.PressPlay();

        game.StepUntil(() => Play.IsPlayable || HasStopped());
        if (HasStopped())
        {
            Assert.Equal(Damaged, kept);
            Assert.NotEmpty(LoadingScreen.instance.FailureText!);

            // A damaged file is moved aside whole, with its journal.
            var keptAs = DBController.Instance.Failure?.KeptAs ?? file;
            game.Relaunch();
            Assert.Equal(before, File.ReadAllBytes(keptAs));
            return;
        }

        Assert.Equal(kept, SaveCounts.InGame().ToString());

        // Stones fall into what was mended, and break; once they lie still, a restart must bring back all there is.
        game.StepSeconds(5);
        var closing = SaveCounts.InGame();
        game.Restart();
        Assert.Equal(closing, SaveCounts.InGame());

        game.Hold(Vector2.UnitX).StepSeconds(2);
        game.Restart().StepSeconds(1);
        Assert.InRange(HealthController.Instance.Bar.Value, 0, 1);
        Assert.InRange(FoodController.Instance.Bar.Value, 0, 1);
        Assert.True(MoneyController.Instance.Money >= 0 && CrystalController.Instance.Crystals >= 0);
        Assert.True(LevelController.currentLevelData.levelRange.Contains(game.Dog.Position));
        after?.Invoke(game);

        static bool HasStopped() => LoadingScreen.instance?.FailureText is not null;
    }
}
