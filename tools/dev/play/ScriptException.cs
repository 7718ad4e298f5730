namespace Mudpaw.Dev;

/// <summary>A line of a script could not be played.</summary>
public sealed class ScriptException(string message, Exception cause) : Exception(message, cause);
