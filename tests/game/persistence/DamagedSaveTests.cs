using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.World;

namespace Mudpaw.Tests.Persistence;

public sealed class DamagedSaveTests
{
    private const string Parameters = "DBParametrData";

    /// <summary>Not the location and the save's version: with those damaged, little else would be read.</summary>
    private const string OrdinaryParameters = "paramid NOT IN (5200, 4800)";

    private const string UnknownGuid = "'00000000-1111-2222-3333-444444444444'";

    [Theory]
    [InlineData("'garbage'")]
    [InlineData("NULL")]
    [InlineData("x'ff00'")]
    [InlineData(UnknownGuid)]
    [InlineData("-7")]
    [InlineData("77")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("1e30")]
    [InlineData("9e999")]
    public void Garbage_in_any_column_of_the_worlds_rows(string garbage) => AssertSurvives(save =>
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
    [InlineData("IntValue = -7, FloatValue = -7")]
    [InlineData("IntValue = 2147483647, FloatValue = 1e30")]
    [InlineData("IntValue = -2147483648, FloatValue = -1e30")]
    [InlineData("FloatValue = 9e999")]
    [InlineData("FloatValue = 0")]
    [InlineData("IntValue = 'garbage'")]
    [InlineData("BoolValue = 1")]
    [InlineData("StringValue = 'garbage'")]
    [InlineData("StringValue = NULL")]
    [InlineData("StringValue = substr(StringValue, 1, length(StringValue) / 2)")]
    [InlineData("StringValue = replace(StringValue, 'e', 'a')")]
    [InlineData("StringValue = replace(StringValue, '1', '7')")]
    [InlineData("DateTimeValue = 'garbage'")]
    [InlineData("ObjectValue = 'garbage'")]
    [InlineData("ObjectValue = replace(ObjectValue, '1', '-77777')")]
    [InlineData("ObjectValueType = 'System.Diagnostics.Process'")]
    public void Garbage_in_the_parameters(string change) =>
        AssertSurvives(save => save.Run($"UPDATE {Parameters} SET {change} WHERE {OrdinaryParameters}"));

    [Theory]
    [InlineData("DELETE FROM {0} WHERE rowid % 2 = 0")]
    [InlineData("DELETE FROM {0} WHERE rowid % 2 = 1")]
    [InlineData("INSERT INTO {0} ({1}) SELECT {1} FROM {0}")]
    public void Rows_deleted_or_doubled_in_every_table(string sql) => AssertSurvives(save =>
        save.Tables.ForEach(table => save.Run(string.Format(sql, table, string.Join(',', save.ColumnsOf(table))))));

    [Theory]
    [InlineData("DELETE FROM DBDataUBlock")]
    [InlineData("DROP TABLE DBParametrData")]
    [InlineData("UPDATE DBParametrData SET IntValue = 77 WHERE paramid = 5200")]
    [InlineData("UPDATE DBParametrData SET IntValue = -1 WHERE paramid = 5200")]
    [InlineData("UPDATE DBParametrData SET IntValue = -7, StringValue = 'garbage' WHERE paramid IN (4800, 5100)")]
    public void The_map_the_location_or_the_version_lost(string sql) => AssertSurvives(save => save.Run(sql));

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
    /// The game goes on, and can be saved and loaded again; or it says why not and leaves the file alone.
    /// </summary>
    private static void AssertSurvives(Action<SaveSql> damage)
    {
        using var game = PlayedSave.Launch((_, save) => damage(save));
        var file = new SaveSql(game.DataFolder).FilePath;
        var before = File.ReadAllBytes(file);
        game.StepUntil(() => Play.IsInMenu || HasStopped());
        if (!HasStopped())
            game.Click("Play");

        game.StepUntil(() => Play.IsPlayable || HasStopped());
        if (HasStopped())
        {
            Assert.NotEmpty(LoadingScreen.instance.FailureText!);
            game.Relaunch();
            Assert.Equal(before, File.ReadAllBytes(file));
            return;
        }

        game.Hold(Vector2.UnitX).StepSeconds(2);
        game.Restart().StepSeconds(1);
        Assert.InRange(HealthController.Instance.Bar.Value, 0, 1);
        Assert.InRange(FoodController.Instance.Bar.Value, 0, 1);
        Assert.True(MoneyController.Instance.Money >= 0 && CrystalController.Instance.Crystals >= 0);
        Assert.True(LevelController.currentLevelData.levelRange.Contains(game.Dog.Position));

        static bool HasStopped() => LoadingScreen.instance?.FailureText is not null;
    }
}
