/*
 * Tests and sets enum flags, going through 64-bit integers where a generic enum has no bit
 * operators.
 */
namespace Mudpaw.Core;

public static class SpriteFlagsExt
{
    public static bool HasFlag<T>(T value, T flag)
        where T : struct, Enum => value.HasFlag(flag);

    /// <summary>
    /// True if no bit is shared. This is not the opposite of HasFlag: value 1 with flag 3 fails
    /// both.
    /// </summary>
    public static bool NoFlag<T>(T value, T flag)
        where T : struct, Enum => (Convert.ToInt64(value) & Convert.ToInt64(flag)) == 0;

    public static T SetFlag<T>(T value, T flag)
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), Convert.ToInt64(value) | Convert.ToInt64(flag));
}
