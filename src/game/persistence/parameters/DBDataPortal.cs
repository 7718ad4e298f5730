namespace Mudpaw.Persistence;

/// <summary>The ids of a portal's parts: built in, carried, and laid into the map.</summary>
public sealed class DBDataPortal
{
    public string[] COLLECTED_PARTS_PARAM_ID = [];
    public string[] PARTS_IN_BAG_PARAM_ID = [];
    public string[] CREATED_PARTS_PARAM_ID = [];
}
