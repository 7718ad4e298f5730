using System.Globalization;

namespace Mudpaw.Progression;

// The task lives in row 5500 of level 0; when the next one comes, in a preference, as a packed date.
public sealed partial class TaskLocationController
{
    private bool needSave;

    public void Save()
    {
        if (!needSave || currentDataParam is null)
            return;

        currentDataParam.BoolValue = currentData?.QuestAvailableIsShow ?? currentDataParam.BoolValue;
        DBController.Instance.AddObject(currentDataParam);
    }

    // The achievements have loaded by now: they wake first and so hear the load first.
    [ExEventHandler(typeof(ApplicationEvents.OnLoad))]
    private void OnLoad() => Init();

    private void Init()
    {
        if (!IsTasksEnabled())
            return;

        currentDataParam = DBController.Instance.GetParamData(SaveController.TASKLOCATION, 0);
        if (currentDataParam is null)
        {
            currentDataParam = new DBParametrData(SaveController.TASKLOCATION, 0);
            needSave = true;
        }

        nextQuestIssue = ReadNextIssue() ?? SetNextIssue(Now.AddMinutes(DELAY_BEFORE_QUEST_ISSUE));
        var saved = currentDataParam.StringValue.Length == 0 ? null : ReadTask(currentDataParam);
        currentData = saved ?? GetNextTaskQuestData();
        if (saved is null)
        {
            currentDataParam.StringValue = currentData is null ? "" : TaskString(currentData);
            needSave = true;
        }

        switch ((TaskLocationState)currentDataParam.IntValue)
        {
            // A task that was running but can no longer be found gives way to a new offer.
            case TaskLocationState.STARTED when saved is not null:
                MakeStartedTask();
                break;
            case TaskLocationState.WAIT_AWARD when saved is not null:
                MakeCompleteTaskProgress();
                break;
            case TaskLocationState.COMPLETED:
                SetStateOfTask(TaskLocationState.COMPLETED);
                TryStartNewTask(isNonAccept: false);
                break;
            default:
                MakeAvailableTask();
                break;
        }
    }

    private static DateTime? ReadNextIssue() =>
        long.TryParse(Preferences.GetString(NEXT_QUEST_ISSUE_PLAYERPREF), CultureInfo.InvariantCulture, out var packed)
            ? DateTime.FromBinary(packed)
            : null;

    private DateTime SetNextIssue(DateTime when)
    {
        nextQuestIssue = when;
        Preferences.Set(NEXT_QUEST_ISSUE_PLAYERPREF, when.ToBinary().ToString(CultureInfo.InvariantCulture));
        Preferences.Flush();
        return when;
    }
}
