using System.Globalization;
using System.Text;

namespace Mudpaw.Tutorial;

// The states of the stages, and how they are kept in the save.
public sealed partial class TutorialSceneController
{
    private const char EntryEnd = '@';
    private const char Separator = '|';

    private readonly OrderedDictionary<TutorialSceneTypes, TutorialState> keys = [];
    private DBParametrData? data;
    private bool needSave;

    public static TutorialState GetKey(TutorialSceneTypes key) => Instance.keys.GetValueOrDefault(key);

    public static void SetKey(TutorialSceneTypes key, TutorialState value, bool save)
    {
        var controller = Instance;
        controller.needSave |= save;
        controller.keys[key] = value;
        OnSceneTutorialStateChange?.Invoke(key, value);
    }

    /// <summary>Writes the states, if they changed. A running stage is left out: it starts again.</summary>
    public void Save()
    {
        if (!needSave)
            return;

        needSave = false;
        var text = new StringBuilder();
        foreach (var (kind, state) in keys.Where(entry => entry.Value != TutorialState.STARTED))
            text.Append(CultureInfo.InvariantCulture, $"{(int)kind}{Separator}{SavedState(state)}{EntryEnd}");

        data ??= new DBParametrData(SaveController.SCENE_TUTORIAL, -1);
        data.StringValue = text.ToString();
        DBController.Instance.AddObject(data);
    }

    private static int SavedState(TutorialState state) =>
        (int)(state == TutorialState.FINISHED ? TutorialState.FINISHED : TutorialState.NOT_STARTED);

    /// <summary>
    /// For the developer and for scripted play: the stages of the first run count as done, and the running one ends.
    /// The lessons after the end marker stay to come, as they do for a player.
    /// </summary>
    public void SkipAll()
    {
        if (currentTutorial is { } running)
            FinishTutorial(running.type, forceBreak: true);

        foreach (var stage in stages.TakeWhile(stage => stage.type != TutorialSceneTypes.STOP_TUTORIAL1))
            SetKey(stage.type, TutorialState.FINISHED, save: true);

        GiveInputBack();
    }

    // A damaged entry ends the reading; what came before it stays.
    private void Load()
    {
        data = DBController.Instance.GetParamData(SaveController.SCENE_TUTORIAL, -1);
        if (data is null)
            return;

        foreach (var entry in data.StringValue.Split(EntryEnd, StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split(Separator);
            if (parts.Length < 2 || !TryNumber(parts[0], out var kind) || !TryNumber(parts[1], out var state))
                return;

            SetKey((TutorialSceneTypes)kind, (TutorialState)state, save: false);
        }
    }

    private static bool TryNumber(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
