namespace Mudpaw.Core;

public static class DateTimeExtensions
{
    /// <summary>Whole seconds from the start of 1970 to a UTC date.</summary>
    public static long ToUnixTime(this DateTime date) => (long)(date - DateTime.UnixEpoch).TotalSeconds;
}
