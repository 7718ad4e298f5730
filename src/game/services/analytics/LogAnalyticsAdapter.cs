/*
 * Builds one log entry from an event's name and parameters.
 */
using System.Text;
using System.Globalization;
using Pellmore.SDK.Core;

namespace Pellmore.Analytics;

/// <summary>Writes each event to the log, at the most detailed level, and sends it nowhere.</summary>
public sealed class LogAnalyticsAdapter : IAnalyticsNetworkAdapter
{
    public const string LOG_MESSAGE = "Handle event: ";
    public const string PARAMS_MESSAGE = "\nParams:";
    public const string PARAMS_FORMAT = "\n  [{0}:{1}]";

    public void Init()
    {
    }

    public bool IsActive() => Log.LevelForLogger(Log.DefaultLogger) == LogLevel.All;

    /// <summary>
    /// A LOG_IN event with Platform set to Unix gives "Handle event: LOG_IN", then "Params:", then
    /// "  [Platform:Unix]", each on its own line. Without parameters only the first line is
    /// written.
    /// </summary>
    public void SendEvent(EventBase e)
    {
        var text = new StringBuilder(LOG_MESSAGE).Append(e.Name);
        if (e.Parameters.Count > 0)
            text.Append(PARAMS_MESSAGE);

        foreach (var (key, value) in e.Parameters)
            text.AppendFormat(CultureInfo.InvariantCulture, PARAMS_FORMAT, key, value);

        Log.Verbose(text.ToString());
    }
}
