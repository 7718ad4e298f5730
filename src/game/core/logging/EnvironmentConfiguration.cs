namespace Pellmore.SDK.Core;

public sealed record LoggerConfiguration(string Name = "Name", LogLevel Level = LogLevel.Error);

/// <summary>How much each logger writes in one kind of build.</summary>
public sealed class EnvironmentConfiguration
{
    private Dictionary<string, LogLevel>? cached;

    public LogLevel DefaultLevel { get; set; } = LogLevel.Error;

    /// <summary>Read once, at the first lookup.</summary>
    public List<LoggerConfiguration> Loggers { get; init; } = [];

    public LogLevel GetLevel(string? loggerName) => loggerName is null or "" or Log.DefaultLogger
        ? DefaultLevel
        : Cache().GetValueOrDefault(loggerName, DefaultLevel);

    public IReadOnlyDictionary<string, LogLevel> Cache() =>
        cached ??= Loggers.ToDictionary(logger => logger.Name, logger => logger.Level);
}
