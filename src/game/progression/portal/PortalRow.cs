namespace Mudpaw.Progression;

/// <summary>
/// Row 4900 of a main location: the ids of the parts set at its portal, or of the pieces restored at the pyramid, and
/// of the parts still carried in the bag. The portal and the pyramid both keep theirs through this.
/// </summary>
internal sealed class PortalRow
{
    private DBParametrData? paramData;
    private DBDataPortal? data;
    private bool changed;

    /// <summary>Something has changed that the next save is to write.</summary>
    public void MarkChanged() => changed = true;

    /// <summary>
    /// Whether this save writes: only once something has changed, and only for an owner that is active. Either way the
    /// change is taken, and a later save writes only after a new one.
    /// </summary>
    public bool TakeChange(bool active)
    {
        if (!changed)
            return false;

        changed = false;
        return active;
    }

    /// <summary>The saved ids of the location, or null when it has none yet.</summary>
    public DBDataPortal? Read(int level)
    {
        paramData = DBController.Instance.GetParamData(SaveController.PORTAL_DATA, level)
            ?? new DBParametrData(SaveController.PORTAL_DATA, level);
        var saved = paramData.ObjectValue as DBDataPortal;
        data = saved ?? new DBDataPortal();
        if (saved is null)
            paramData.SetObjectContinedObject(data);

        return saved;
    }

    /// <summary>
    /// True when the row lost its ids since it was read, as it does when the location starts anew: what the caller
    /// collected before is then forgotten.
    /// </summary>
    public bool WasEmptied(int level)
    {
        paramData ??= new DBParametrData(SaveController.PORTAL_DATA, level);
        return paramData.ObjectValue is null;
    }

    /// <summary>Writes the ids; the carried ones stay as they are when none are given.</summary>
    public void Write(int level, IEnumerable<string> collected, IEnumerable<string>? inBag = null)
    {
        paramData ??= new DBParametrData(SaveController.PORTAL_DATA, level);
        data ??= new DBDataPortal();
        data.COLLECTED_PARTS_PARAM_ID = [.. collected];
        if (inBag is not null)
            data.PARTS_IN_BAG_PARAM_ID = [.. inBag];

        paramData.SetObjectContinedObject(data);
        DBController.Instance.AddObject(paramData);
    }
}
