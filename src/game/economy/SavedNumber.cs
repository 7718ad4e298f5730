namespace Mudpaw.Economy;

/// <summary>A whole number in a parameter row of its own, written only when it has changed.</summary>
internal sealed class SavedNumber(int parameter)
{
    private DBParametrData? data;

    public int Load(int fallback)
    {
        data = DBController.Instance.GetParamData(parameter, 0);
        return data?.IntValue ?? fallback;
    }

    public void Save(int value)
    {
        if (data?.IntValue == value)
            return;

        data ??= DBController.Instance.GetParamDataOrNew(parameter, 0);
        data.IntValue = value;
        DBController.Instance.AddObject(data);
    }
}
