/*
 * Names the keys whose pushes Input holds for the next frame.
 */
namespace Mudpaw.Platform;

public enum Key
{
    Escape,
    Return,
}
