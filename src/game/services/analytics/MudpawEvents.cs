/*
 * Defines the game's own events, each with a static Send that builds the event and passes it to
 * the queue of AnalyticsManager.
 */
using System.Globalization;

namespace Pellmore.Analytics;

public static class MudpawEvents
{
    public sealed class LogInEvent(string platform) : EventBase
    {
        public override string Name => "LOG_IN";

        /// <summary>
        /// An ordered dictionary keeps the order of adding that EventBase promises.
        /// </summary>
        public override OrderedDictionary<string, string> Parameters { get; } = new() { ["Platform"] = platform };

        public static void Send(string platform) => Send(new LogInEvent(platform));
    }

    public sealed class VersionsEvent(int appVersion, int dbVersion) : EventBase
    {
        public override string Name => "VERSIONS";

        public override OrderedDictionary<string, string> Parameters { get; } = new()
        {
            ["AppVersion"] = appVersion.ToString(CultureInfo.InvariantCulture),
            ["DBVersion"] = dbVersion.ToString(CultureInfo.InvariantCulture),
        };

        /// <summary>
        /// The inner Send takes an event, so it resolves to the one in EventBase and does not call
        /// itself.
        /// </summary>
        public static void Send(int appVersion, int dbVersion) => Send(new VersionsEvent(appVersion, dbVersion));
    }
}
