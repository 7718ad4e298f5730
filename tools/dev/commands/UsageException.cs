namespace Mudpaw.Dev;

/// <summary>A command was given arguments that it does not take.</summary>
internal sealed class UsageException : Exception
{
    public const int ExitCode = 2;
}
