namespace Pellmore.Analytics;

/// <summary>Tells analytics which platform the game runs on, each time it starts.</summary>
public sealed class AnalyticsConfigurator : Component
{
    protected override void OnStart() => MudpawEvents.LogInEvent.Send(Environment.OSVersion.Platform.ToString());
}
