namespace Mudpaw.Persistence;

/// <summary>
/// A parameter: found by its id (see <see cref="SaveController"/>) and a level, which is 0 for the whole game.
/// It has one value of each kind, and its owner uses those that it needs.
/// </summary>
public sealed class DBParametrData : DBDataAbstract
{
    public int paramid;
    public float FloatValue;

    /// <summary>Stored in whole seconds and without a time zone.</summary>
    public DateTime DateTimeValue;

    public string StringValue = "";
    public int IntValue;
    public bool BoolValue;
    public object? ObjectValue;
    public string ObjectValueType = "";

    public DBParametrData()
    {
    }

    public DBParametrData(int paramid, int level)
        : base(level) => this.paramid = paramid;

    public string SerializedDate
    {
        get => RowMapper.FormatDate(DateTimeValue);
        set => DateTimeValue = RowMapper.ParseDate(value);
    }

    /// <param name="value">An object of one of the types that <see cref="StoredObjects"/> lists.</param>
    public void SetObjectContinedObject(object value)
    {
        ObjectValueType = StoredObjects.NameOf(value.GetType());
        ObjectValue = value;
    }

    internal override void MapColumns(RowMapper row)
    {
        row.Integer("ParamID", ref paramid, "INTEGER NOT NULL");
        row.Real("FloatValue", ref FloatValue);
        row.Date("DateTimeValue", ref DateTimeValue);
        row.Text("StringValue", ref StringValue);
        row.Integer("IntValue", ref IntValue);
        row.Flag("BoolValue", ref BoolValue);
        row.StoredObject("ObjectValue", ref ObjectValue, "ObjectValueType", ref ObjectValueType);
    }
}
