/*
 * Forwards log text to the engine log as info, and clears the shared message when SendMessage runs
 * while the last woken instance exists.
 */
namespace Mudpaw.DevTools;

/// <summary>A hook for a remote log, which has no receiver.</summary>
public sealed class LogOutputHandler : Component
{
    public static LogOutputHandler? instance { get; private set; }

    public static string message { get; set; } = "";

    public static void HandleLog(string logString, LogKind type) => EngineLog.Info(logString);

    public static void AddToNextMessage(string text)
    {
    }

    public static void SendMessage()
    {
        if (instance.Exists())
            message = "";
    }

    protected override void OnWake() => instance = this;
}
