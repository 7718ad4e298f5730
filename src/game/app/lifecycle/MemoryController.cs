namespace Mudpaw.App;

public sealed class MemoryController : Component
{
    /// <summary>For a host whose system warns that memory is running low.</summary>
    public void ReceivedMemoryWarning(string message)
    {
        EngineLog.Error($"ReceivedMemoryWarning {message}.Clean assets!");
        GC.Collect();
    }
}
