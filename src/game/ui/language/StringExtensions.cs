/*
 * Lets a text key fetch its own text through Texts.
 */
namespace Mudpaw.UI;

public static class StringExtensions
{
    public static string Localize(this string key) => Texts.Get(key);
}
