namespace Mudpaw.Economy;

// Row 2200 holds the balls, whether the roulette is open and the wheel; row 2201 the moment of the last free ball.
public sealed partial class RollController
{
    private DBParametrData? countData;
    private DBParametrData? freeballData;
    private bool needSave;
    private bool needSaveFreeGetBallData;
    private RollDataContainer? savedWheel;

    public void Load()
    {
        var database = DBController.Instance;
        freeballData = database.GetParamData(SaveController.ROLLBALLS_FREE_GET, 0);
        countData = database.GetParamData(SaveController.ROLLBALLS_COUNT, 0);
        if (countData is null)
        {
            count = 0;
            countData = new DBParametrData(SaveController.ROLLBALLS_COUNT, 0);
            savedWheel = null;
            return;
        }

        count = countData.IntValue;
        if (countData.BoolValue)
            Open();

        if (count > 0)
        {
            sticker.Show(count);
            if (!wasOpened)
                Open();
        }

        savedWheel = countData.ObjectValue as RollDataContainer;
    }

    /// <summary>Shows the saved wheel, or a new one when there is none that can be read.</summary>
    private void FillWheel()
    {
        if (savedWheel is { content: { } content, count: { } counts })
            RollWindowController.Instance.Init(content, counts);
        else
            RollWindowController.Instance.GenerateContent();

        savedWheel = null;
    }

    public void NewSave()
    {
        var database = DBController.Instance;
        countData ??= database.GetParamDataOrNew(SaveController.ROLLBALLS_COUNT, 0);
        if (needSave)
        {
            needSave = false;
            countData.IntValue = count;
            countData.BoolValue = wasOpened;
            database.AddObject(countData);
        }

        if (needSaveFreeGetBallData && freeballData is not null)
        {
            needSaveFreeGetBallData = false;
            database.AddObject(freeballData);
        }
    }

    /// <summary>The wheel as it is stored: each slot's good by its GUID, and its count.</summary>
    public sealed class RollDataContainer
    {
        public string[]? content { get; set; }

        public int[]? count { get; set; }

        public static RollDataContainer Of(IEnumerable<SlotContentEntry> wheel) => new()
        {
            content = [.. wheel.Select(slot => slot.item?.ItemGUIDString ?? "")],
            count = [.. wheel.Select(slot => slot.count)],
        };
    }
}
