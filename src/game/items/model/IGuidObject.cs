/*
 * Gives an object's identity both as a Guid and as text.
 */
namespace Mudpaw.Items;

public interface IGuidObject
{
    Guid ItemGUID { get; }

    string ItemGUIDString { get; }
}
