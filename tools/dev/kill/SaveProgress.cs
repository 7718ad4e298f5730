using Mudpaw.Persistence;

namespace Mudpaw.Dev;

/// <summary>What only ever grows from one completed save of a game to the next.</summary>
/// <param name="DugCells">Cells without earth.</param>
/// <param name="SavedAt">The moment that every save writes with the food.</param>
internal readonly record struct SaveProgress(long DugCells, DateTime SavedAt)
{
    public static SaveProgress Of(string dataFolder)
    {
        var save = new SaveSql(dataFolder);
        if (!File.Exists(save.FilePath) || !save.Tables.Contains(nameof(DBParametrData)))
            return default;

        var dates = save.Run(
            $"SELECT DateTimeValue FROM DBParametrData WHERE paramid = {SaveController.FOOD_CONTROLLER}");
        return new SaveProgress(
            save.Number("SELECT count(*) FROM DBDataUBlock WHERE NOT IsDigable"),
            dates is [var date] ? new DBParametrData { SerializedDate = date }.DateTimeValue : default);
    }

    public bool IsBehind(SaveProgress other) => DugCells < other.DugCells || SavedAt < other.SavedAt;

    public override string ToString() => this == default ? "no save" : $"{DugCells} open cells at {SavedAt:HH:mm:ss}";
}
