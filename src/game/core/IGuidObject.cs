/*
 * Identifies an object by a GUID, readable as a value or as text.
 */
namespace Mudpaw.Core;

public interface IGuidObject
{
    Guid ItemGUID { get; }

    string ItemGUIDString { get; }
}
