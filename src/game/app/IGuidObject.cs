/*
 * Gives an object's identity both as a Guid and as text.
 */
namespace Mudpaw.App;

public interface IGuidObject
{
    Guid ItemGUID { get; }

    string ItemGUIDString { get; }
}
