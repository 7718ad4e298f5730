namespace Pellmore.SDK.Core;

/// <summary>A logger writes the messages of its own level and above.</summary>
public enum LogLevel
{
    All,
    Verbose,
    Information,
    Warning,
    Error,
    Exception,
    None,
}
