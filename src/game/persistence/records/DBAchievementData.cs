/*
 * Maps one achievement's guid, stage, progress and status to columns. The fields go by ref, so one
 * list of calls can both fill them and read them.
 */
namespace Mudpaw.Persistence;

/// <summary>The progress of one achievement.</summary>
public sealed class DBAchievementData : DBDataAbstract
{
    public string achievementGuid = "";
    public int currentStageIndex;
    public float progress;
    public AchievementStageStatus status;

    internal override void MapColumns(RowMapper row)
    {
        row.Text("AchievementGuid", ref achievementGuid);
        row.Integer("CurrentStageIndex", ref currentStageIndex);
        row.Real("Progress", ref progress);
        row.Choice("Status", ref status);
    }
}
