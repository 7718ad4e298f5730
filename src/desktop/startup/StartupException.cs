namespace Mudpaw.Desktop;

/// <summary>The game cannot start, for a reason that one line explains to the user.</summary>
public sealed class StartupException(string message, int exitCode = StartupException.Failure) : Exception(message)
{
    public const int Failure = 1;
    public const int BadUsage = 2;

    public int ExitCode => exitCode;
}
