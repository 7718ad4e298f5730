/*
 * Lets code read the version number of different kinds of entry in one way.
 */
namespace Mudpaw.Persistence;

public interface IVersionEntry
{
    int Version { get; }
}
