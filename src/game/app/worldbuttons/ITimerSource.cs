/*
 * Gives a WorldButton its timer text, asked for every half second.
 */
namespace Mudpaw.App;

public interface ITimerSource
{
    string GetTime();
}
