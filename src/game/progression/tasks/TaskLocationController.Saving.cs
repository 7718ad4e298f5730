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

    // A task is drawn only once the map is there: drawn before, it would take the generator's dice.
    [ExEventHandler(typeof(ApplicationEvents.OnFinishLoad))]
    private void OnFinishLoad()
    {
        if (currentDataParam is not null)
            TakeUpSavedState();
    }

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
        currentData = currentDataParam.StringValue.Length == 0 ? null : ReadTask(currentDataParam);
    }

    private void TakeUpSavedState()
    {
        var row = currentDataParam!;
        var saved = currentData is not null;
        if (!saved)
        {
            currentData = GetNextTaskQuestData();
            row.StringValue = currentData is null ? "" : TaskString(currentData);
            needSave = true;
        }

        switch ((TaskLocationState)row.IntValue)
        {
            // A task that was running but can no longer be found gives way to a new offer.
            case TaskLocationState.STARTED when saved:
                MakeStartedTask();
                break;
            case TaskLocationState.WAIT_AWARD when saved:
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

    /// <summary>A moment set while the clock ran ahead is brought in to the longest wait from now.</summary>
    private static DateTime? ReadNextIssue()
    {
        if (!long.TryParse(Preferences.GetString(NEXT_QUEST_ISSUE_PLAYERPREF), CultureInfo.InvariantCulture, out var packed))
            return null;

        var latest = Now.AddMinutes(DELAY_AFTER_NONACCEPT_QUEST);
        var saved = DateTime.FromBinary(packed);
        return saved > latest ? latest : saved;
    }

    private DateTime SetNextIssue(DateTime when)
    {
        nextQuestIssue = when;
        Preferences.Set(NEXT_QUEST_ISSUE_PLAYERPREF, when.ToBinary().ToString(CultureInfo.InvariantCulture));
        Preferences.Flush();
        return when;
    }
}
