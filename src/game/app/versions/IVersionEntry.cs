/*
 * Lets callers read an entry's whole-number version, but not set it.
 */
namespace Mudpaw.App;

public interface IVersionEntry
{
    int Version { get; }
}
