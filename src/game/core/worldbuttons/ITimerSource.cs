/*
 * Hands out a time as ready text, whatever counts it.
 */
namespace Mudpaw.Core;

public interface ITimerSource
{
    string GetTime();
}
