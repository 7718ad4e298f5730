using Mudpaw.World;

namespace Mudpaw.Tests.Hazards;

/// <summary>A kind of trap that one entry adds keeps its own table and hears the digging like the game's own.</summary>
public sealed class BuriedBellTests
{
    [Fact]
    public void Its_rows_are_saved_with_what_digging_did_and_read_back_after_a_relaunch()
    {
        HeadlessEngine.NextOccupants = [BuriedBells.Occupant];
        using var game = Play.NewGame().WithPlainEarth(firstColumn: 9, lastColumn: 14, rows: 4);
        BuriedBells.Bury(12, 1);
        BuriedBells.Bury(13, 1);

        game.WalkTo(12).Dig(Direction.Down, 2);
        game.Restart();

        var save = new SaveSql(game.DataFolder);
        Assert.Equal(["12:1", "13:0"], save.Run("SELECT CAST(PositionX AS INT) || ':' || Rung FROM DBDataBell ORDER BY 1"));
        Assert.Equal([(12f, true), (13f, false)], BuriedBells.Bells.Select(bell => (bell.positionX, bell.rung)));
    }
}
