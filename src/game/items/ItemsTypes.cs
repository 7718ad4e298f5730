namespace Mudpaw.Items;

/// <summary>Which kind of object a saved item comes back as. Saved by number.</summary>
public enum ItemsTypes
{
    SIMPLE,
    ACHIEVEMENT,
    USEABLE_FREE,
}
