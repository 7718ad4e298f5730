namespace Pellmore.SDK.Core;

public sealed class LogSettings
{
    public EnvironmentConfiguration Production { get; init; } = new();

    public EnvironmentConfiguration Development { get; init; } = new() { DefaultLevel = LogLevel.Information };

    public EnvironmentConfiguration Editor { get; init; } = new() { DefaultLevel = LogLevel.All };

#if DEBUG
    public EnvironmentConfiguration GetEnvironmentConfig() => Development;
#else
    public EnvironmentConfiguration GetEnvironmentConfig() => Production;
#endif
}
